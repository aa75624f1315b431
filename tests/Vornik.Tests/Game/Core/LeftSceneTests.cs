/*
 * Plays a stage for eight seconds, opens another scene over it and checks through a weak reference
 * that the garbage collector can reclaim the first.
 */
using System.Runtime.CompilerServices;

namespace Vornik.Tests.Game.Core;

/// <summary>What outlives a scene: nothing of the scene itself, however far it was played.</summary>
public class LeftSceneTests : StageTest
{
    [Theory]
    [InlineData("0")]
    [InlineData("2")]
    [InlineData("13")]
    public void AStageThatHasBeenLeftIsFreed(string stage)
    {
        var left = PlayAndLeave(stage);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(left.IsAlive, $"Something still holds stage \"{stage}\" after it was left.");
    }

    /// <summary>
    /// Kept out of line so that no local or temporary of this frame can still root the scene when
    /// the caller collects.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PlayAndLeave(string stage)
    {
        World.OpenScene(stage);
        RunSeconds(8);
        var left = new WeakReference(World.Scene);
        World.OpenScene("28");
        RunFrames();
        return left;
    }
}
