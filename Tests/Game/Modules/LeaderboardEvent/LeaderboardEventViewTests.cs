using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Xunit;
using Xunit.Abstractions;

namespace Sorvanta.Tests.Game.Modules.LeaderboardEvent;

public class LeaderboardEventViewTests(ITestOutputHelper output)
{
    [Fact]
    public void Debug_climb()
    {
        using var w = new EventWorld(stored: EventWorld.Running(ownPoints: 40));
        w.Button.OnClick();
        var own = w.Board.playerItem!;
        for (int i = 0; i < 100; i++)
        {
            w.Tw.Step();
            var fl = w.Board.rankUpAnim!.positionAnimation!;
            if (i < 4) output.WriteLine($"{i}: row48 {w.Board.pool.listActiveObject[48].Transform.GetWorldPos()} count {w.Board.pool.listActiveObject.Count} start {fl.start} offset {fl.offset} playing {fl.IsPlaying()} target {fl.target?.Name} slot {fl.slot?.Name} slotIdx {own.Transform.GetSiblingIndex()} r48idx {w.Board.pool.listActiveObject[48].Transform.GetSiblingIndex()}");
            if (i % 5 == 0) output.WriteLine($"{i}: slot {own.Transform.GetWorldPos()} content {own.transformContent!.GetWorldPos()} rank {own.textRank!.Text} clamp {w.Board.playerItemHandler!.isClamp} content.anch {((RectTransform)w.Board.rankUpAnim!.scrollRect!.Content!).AnchoredPosition}");
        }
    }
}
