namespace Sorvanta.Engine.Routines;

/// <summary>Resumes routines once per frame (step 6), in the order they were started.</summary>
internal sealed class RoutineScheduler(World world)
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count(r => !r.IsDone);

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume()
    {
        // Routines started during this pass already ran their first step; they resume from next frame on.
        int n = routines.Count;
        for (int i = 0; i < n; i++)
        {
            var r = routines[i];
            if (r.ReadyToResume(world)) r.Step();
        }
        routines.RemoveAll(r => r.IsDone);
    }
}
