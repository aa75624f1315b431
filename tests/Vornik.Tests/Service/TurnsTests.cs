/*
 * Checks that Turns lets a set number of holders run at once, queues a set number behind them and
 * refuses the rest with null. Disposing a turn passes it to the next in the queue.
 */
using Vornik.Service;

namespace Vornik.Tests.Service;

public sealed class TurnsTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task AFewRunAFewMoreWaitInOrderAndTheRestAreTurnedAway()
    {
        var turns = new Turns(atOnce: 2, waiting: 2);
        List<Task<IDisposable?>> Take(int count) =>
            [.. Enumerable.Range(0, count).Select(_ => turns.Take(CancellationToken.None))];

        var taken = Take(5);

        // A refusal completes at once just as a granted turn does, so the fifth is told apart by
        // its null result.
        Assert.Equal([true, true, false, false, true], taken.Select(turn => turn.IsCompleted));
        Assert.Null(await taken[4]);

        // A turn ends once, however often it is told to.
        (await taken[0])!.Dispose();
        (await taken[0])!.Dispose();
        await taken[2].WaitAsync(Patience, TestContext.Current.CancellationToken);
        // Time for a wrongly freed second turn to reach the fourth taker.
        await Task.Delay(100, TestContext.Current.CancellationToken);
        Assert.False(taken[3].IsCompleted);

        (await taken[1])!.Dispose();
        await taken[3].WaitAsync(Patience, TestContext.Current.CancellationToken);
        // Both former waiters now run, so two places to wait are free and the third request is
        // refused.
        var later = Take(3);
        Assert.Equal([false, false, true], later.Select(turn => turn.IsCompleted));
    }

    [Fact]
    public async Task AWaiterThatGivesUpLeavesItsPlace()
    {
        var turns = new Turns(atOnce: 1, waiting: 1);
        using var first = await turns.Take(CancellationToken.None);
        using var giveUp = new CancellationTokenSource();

        var waiter = turns.Take(giveUp.Token);
        await giveUp.CancelAsync();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => waiter);
        // The first turn is still held. Had the cancelled waiter kept its place, this request
        // would complete at once with null instead of waiting.
        Assert.False(turns.Take(CancellationToken.None).IsCompleted);
    }
}
