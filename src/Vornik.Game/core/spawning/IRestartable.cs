namespace Vornik.Game.Core;

/// <summary>A component, other than an agent's controller, that can go back to where it began.</summary>
public interface IRestartable
{
    void onRestart();
}
