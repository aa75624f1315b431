namespace Vornik.Game.Frontend;

/// <summary>The panel after the boss's death, which leads back to the world map.</summary>
public class WinMenuFinal : OnwardPanel
{
    private const float SecondsBeforeContinue = 3;

    public override void onShowWinMenu()
    {
        IsOpen = true;
        PlayOwnSound();
        Run(showContinueOption());
    }

    public IEnumerator<Wait> showContinueOption()
    {
        yield return Wait.Seconds(SecondsBeforeContinue);
        var button = Owner.Child("Panel/btn_continue");
        button.Require<Image>().Enabled = true;
        button.Require<Button>().Enabled = true;
        button.GetInTree<Text>()?.Enabled = true;
    }
}
