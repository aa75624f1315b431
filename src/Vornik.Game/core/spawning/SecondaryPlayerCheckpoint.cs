namespace Vornik.Game.Core;

/// <summary>A spawn point that creates nobody, and becomes the main one when the player walks into it.</summary>
public class SecondaryPlayerCheckpoint : PlayerCheckpoint
{
    public override void onInit() => isMainCheckPoint = false;
}
