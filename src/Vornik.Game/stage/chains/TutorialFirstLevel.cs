namespace Vornik.Game.Stage;

/// <summary>Leads the player by the hand as far as point 2.</summary>
public class TutorialFirstLevel() : StrictTutorial(freeingPoint: 2);
