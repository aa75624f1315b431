namespace Vornik.Game.Frontend;

/// <summary>The pause menu's panel; <see cref="GameMenuOptions"/> answers its buttons.</summary>
public class GameMenu : PausingPanel
{
    public void show() => Open();

    public void hide(bool triggerHide) => Close(thenResume: triggerHide);
}
