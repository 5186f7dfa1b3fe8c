
/*
 * Runs the benchmark named by the first argument, or all except "stages" when there is none; an
 * unknown name runs nothing, and only "fight" reads the arguments after it.
 */
namespace Sorvanta.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        var which = args.Length > 0 ? args[0] : "all";
        if (which is "all" or "tick") TickBench.Run();
        // "fight 50 0" measures only those levels (0: the full board).
        if (which is "all" or "fight") FightBench.Run([.. args.Skip(1).Select(int.Parse)]);
        if (which is "all" or "harness") HarnessBench.Run();
        if (which is "all" or "frame") WindowBench.Frame();
        if (which is "stages") WindowBench.Frame("stages");
        if (which is "all" or "startup") WindowBench.Startup();
        return 0;
    }
}
