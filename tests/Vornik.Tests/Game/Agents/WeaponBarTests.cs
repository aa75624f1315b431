/*
 * Opens small stages written as text, takes things by clicking them, and reads the weapon bar back
 * from its scene objects. Label and IsOn look these objects up by name at every call, so they give
 * the present state and not one kept from before.
 */
namespace Vornik.Tests.Game.Agents;

public class WeaponBarTests : PlayerTest
{
    private const string Stand =
        "- { use: weapon-stand, name: stand, at: [2, 5], facing: 180, with: { weapon: cannon } }";

    [Fact]
    public void AGunIsShownChosenAndFiredOnlyWithinItsRange()
    {
        OpenStage(Stand + "\n- { use: guard, name: target, at: [14, 4], facing: 90 }");
        Use("stand");
        Assert.Equal(("", "x3"), (Label("W1"), Label("W2")));
        Assert.IsType<Gauntlet>(Player.currentWeapon);

        Press("W2");
        RunFrames();
        Assert.IsType<Cannon>(Player.currentWeapon);
        Assert.Equal([false, true, false, false], WeaponMenu.Pointers.Select(IsOn));

        Click("target");
        // The stand is at x 2 and the target at x 14, so the cannon does not reach and the player
        // stays idle. From (9, 4) the gap is 5, and the shot takes the label from x3 to x2.
        Assert.Same(Mind.stateIdle, Mind.currentState);
        Click(9, 4);
        RunUntilIn(Mind.stateIdle);
        Click("target");
        RunUntilIn(Mind.stateIdleAiming);
        Assert.Equal("x2", Label("W2"));
        Assert.False(Mind.costume.inSuspicionActivity);
    }

    [Fact]
    public void ChoosingAWeaponDropsTheBody()
    {
        OpenStage($"{Stand}\n{Victim}");
        Use("stand");
        var body = KnockOutAndTake("victim");
        Press("W2");
        Assert.False(body.alreadyTaken);
    }

    [Fact]
    public void AKeyGoesIntoTheFirstItemSlot()
    {
        OpenStage("- { use: key, name: key, at: [2, 5], facing: 180 }");
        Use("key");
        Assert.Equal([true, false, false, false], WeaponMenu.ItemSlots.Select(IsOn));
    }

    [Fact]
    public void ALockedBarHasNoButtonToPress()
    {
        // Doubled braces give single ones in an interpolated string, so the stage text reads {
        // use: lock-weapons }.
        OpenStage($"{Stand}\n- {{ use: lock-weapons }}");
        Use("stand");
        Assert.False(Find.Required("W2").Require<Button>().IsPressable);
    }

    private static string Label(string slot) => Find.Required(slot).Child("Text").Require<Text>().Value;

    private static bool IsOn(string picture) => Find.Required(picture).Require<Image>().Enabled;
}
