/*
 * Shares a picture in the middle of a contract and follows it from the button to the service. The
 * stage is held while the share runs; the link is then fetched and the saved count compared with
 * the one read beforehand. Winning the contract afterwards shows that play survived the
 * interruption.
 */
namespace Vornik.Workbench;

/// <summary>A picture of a contract shared from its corner button: the link serves it, and the count rises by one.</summary>
internal sealed class ShareWalkthrough : ContractLegs
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    protected override void Play()
    {
        OpenContracts();
        PlayContract(ColdStorage, "frost");
        SkipOpening();
        WalkTo(11.8f, 8.4f);
        // Read from the saved profile before the press, since the later check expects exactly one
        // more.
        int before = ProfileFile.Load().fbSharesCount;

        WaitForControl();
        var button = Find.Required("btn_share").Require<Button>();
        Press(button);
        WaitUntil("the share is under way", () => Find.Required<GeneralLoadPanel>().isShowing);
        Expect("the button is hidden and the stage held", !button.Owner.Active && Stage.IsPaused);
        WaitUntil("the share sheet opens", () => Host.SharedTexts.Count == 1);
        string link = Host.SharedTexts[0];
        Expect("the link is the service's own", link.StartsWith($"{Service.Url}/share-post/", StringComparison.Ordinal));

        var reply = Service.Get(link);
        // Comparing the first eight bytes tells a PNG from an error page that also answers 200.
        Expect("the link serves the picture", reply.Status == 200 && reply.Body.AsSpan().StartsWith(PngSignature));
        Expect("the share is counted once", ProfileFile.Load().fbSharesCount == before + 1);
        WaitForControl();
        WaitUntil("the button is back", () => button.IsPressable);
        Shot("shared");

        // Play goes on where it was.
        PlayFrost();
        CloseWin(ColdStorage, "frost");
    }
}
