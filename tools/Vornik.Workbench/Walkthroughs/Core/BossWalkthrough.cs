namespace Vornik.Workbench;

/// <summary>The whole fight: three rounds of terminals, each with its shot, dialogue and overload, to the ending.</summary>
internal sealed class BossWalkthrough : CoreWalkthrough
{
    protected override string FirstScene => "13-final-intro";

    protected override void Play()
    {
        Win();
        Expect("node 0 is in its second round", ProfileFile.Load().leves[0].round == 2);
    }

    /// <summary>Plays from the machine's presentation until the final panel has led back to the map.</summary>
    public void Win()
    {
        WatchTheIntroduction();
        WatchTheOpening();
        Shot("arena");
        for (int round = 1; round <= 3; round++)
        {
            PowerTheCannon(round);
            SitOutTheOverload(round);
        }

        WaitUntil("the machine falls", () => Boss.HasDied && Stage.lastEvenWasEmmited, 5);
        Wait(3);
        Shot("machine-falls");
        WaitForScene("13-final-presentation", 20);
        Wait(3);
        Shot("fallen");
        WaitUntil("the final panel offers to go on", () => CanPress("btn_continue"), 20);
        Shot("ending");
        Press("btn_continue");
        WaitForScene(SceneNames.Map, 20);
    }
}
