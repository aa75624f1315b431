namespace Vornik.Game.Frontend;

/// <summary>An end panel whose Continue button moves on behind the loading panel, once only.</summary>
public abstract class OnwardPanel : EndPanel
{
    private bool savingData;

    public abstract void onShowWinMenu();

    public void onContinue()
    {
        IsOpen = false;
        generalLoadPanel.showIndefinitely();
        Run(executeCallback());
    }

    public IEnumerator<Wait> executeCallback()
    {
        if (savingData) yield break;
        savingData = true;
        saveDataAndLoadNextLevel();
        yield return Wait.NextFrame;
    }

    public virtual void saveDataAndLoadNextLevel() => generalLoadPanel.showAndLoad(SceneNames.Map);
}
