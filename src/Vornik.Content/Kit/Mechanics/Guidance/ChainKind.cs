namespace Vornik.Content.Kit;

/// <summary>How an event chain leads the player.</summary>
public enum ChainKind
{
    FindExit,
    None,
    Generic,
    FirstTutorial,
    SecondTutorial,
    ThirdTutorial,
    KillFirst,
}
