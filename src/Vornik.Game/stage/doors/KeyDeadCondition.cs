/*
 * Withholds the Key on its object while targerContition still exists. Start switches off the key,
 * its animation and its model and lets rays through; Step then polls until the target is gone and
 * gives everything back once, since Withhold clears hasDeadCondition.
 */
namespace Vornik.Game.Stage;

/// <summary>Keeps a key out of sight and out of reach until another object has been destroyed.</summary>
public class KeyDeadCondition : Component
{
    [SceneData] public SceneObject? targerContition;
    public bool hasDeadCondition;

    protected override void Start()
    {
        if (targerContition is not null) Withhold(true);
    }

    protected override void Step()
    {
        if (hasDeadCondition && targerContition.IfExists() is null) Withhold(false);
    }

    private void Withhold(bool isWithheld)
    {
        hasDeadCondition = isWithheld;
        var key = Require<Key>();
        key.Enabled = !isWithheld;
        Get<StageResourceAnimationComponent>()?.Enabled = !isWithheld;
        // A key with takenFixed set stays hidden and lets rays through even after the target is
        // gone.
        bool isThere = !isWithheld && !key.takenFixed;
        Owner.Child("model").Active = isThere;
        Get<Collider>()?.IgnoresRays = !isThere;
    }
}
