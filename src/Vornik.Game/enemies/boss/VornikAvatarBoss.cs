/*
 * Sets the boss up from objects in the scene and chooses its attack by damage stage.
 * initialiteBaseObject has to run first, because it finds the turrets, the mask, the bubble and
 * the safe pointer that the other methods use without a null check. onTakeWeapon then arms the
 * right hand and after it the left. fire shoots with alternating arms at damageCount 0 and strikes
 * with the head at 1; from 2 on it only logs, and the strikes come from the sweep in IA.
 */
namespace Vornik.Game.Enemies;

/// <summary>
/// The machine at the end of the campaign: an agent with a turret for each arm and a head that strikes. Each shot of
/// the pulse cannon moves it one damage stage on, and after its dialogue and the overload of the terminals costs it
/// 34 health, so that the third leaves it below zero.
/// </summary>
public partial class VornikAvatarBoss : VornikAvatar
{
    public const string HeadPath = "model/headmodel";
    public const string MaskPath = HeadPath + "/final-1-other-parts/headmodel_001";
    /// <summary>
    /// The steam and the damage effects are looked up with FindChild and may be missing, while the
    /// mask and the head are fetched with Child.
    /// </summary>
    public const string SteamPath = HeadPath + "/Steam";
    public const string FirstDamagePath = "damageEffects/first";
    public const string SecondDamagePath = "damageEffects/second";
    public const string BubbleHolder = "enemy-init-2";
    public const string SafePointerName = "SafePointer";
    public const string FilmCameraName = "MovieCamera";

    private const float ArmTurnSpeed = 30;
    private const float ConeResolution = 0.4f;

    public WeaponTurret turret1 = null!;
    public WeaponTurret turret2 = null!;
    public Weapon? weapon1;
    public Weapon? weapon2;
    public bool switchWeapon;
    public CannonWeaponFirePosition[] weapoCannonFirePositionsArray = [];
    public int damageCount;
    public bool viewingDamage;
    public SceneObject headMask = null!;
    public SceneObject enemyI = null!;
    public SceneObject safePointer = null!;
    /// <summary>
    /// Both start out true, so the first sweep may strike on either side. After that StrikeBySweep
    /// keeps one of them true at a time.
    /// </summary>
    public bool allowAttackingRigth = true;
    public bool allowAttackingLeft = true;
    public float lastHealtValueInt = -1;
    public float attackRangeRadiousInt;
    [SceneData] public float secondsToLaunchOverLoad = 1.3f;

    public override void initialiteBaseObject()
    {
        base.initialiteBaseObject();
        // Inactive objects are searched too, since the bubble may already be hidden. A scene
        // without it fails here and not in the middle of a dialogue.
        enemyI = Find.Required(BubbleHolder).GetInTree<CameraFacingBillboard>(includeInactive: true)?.Owner
            ?? throw new VornikException(Owner, $"there is no speech bubble under \"{BubbleHolder}\"");
        safePointer = Find.Required(SafePointerName);
        // Both start hidden: showMessage reveals the bubble, and lauchOverload activates a clone
        // of the pointer.
        enemyI.Active = safePointer.Active = false;
        fieldOfView?.parentEulerTransform = Owner.Child(HeadPath);
        fieldOfView?.meshResolution = ConeResolution;
        headMask = Owner.Child(MaskPath);
        turret1 = ArmOf<HandRight>();
        turret2 = ArmOf<HandLeft>();
        turret1.velocityRotation2 = turret2.velocityRotation2 = ArmTurnSpeed;
        damageCount = 0;
    }

    public override void onTakeWeapon(Weapon? weapon)
    {
        weapoCannonFirePositionsArray = [.. Owner.GetAllInTree<CannonWeaponFirePosition>()];
        if (weapon is null)
            return;

        // Read before the copy is mounted: with no weapon held the copy goes to the right arm,
        // otherwise to the left, where it overwrites weapon2.
        bool isRight = weapons.Count == 0;
        var copy = this.MountCopy(weapon, isRight ? Mount<HandRight>() : Mount<HandLeft>());
        if (isRight) weapon1 = copy;
        else weapon2 = copy;
        (isRight ? turret1 : turret2).setWeapon(copy);
        consolidateWeaponsAndAmmo();
    }

    public override void fire(Vector3 targetPosition)
    {
        if (!Owner.Exists)
            return;

        // The stage picks the attack: shots while undamaged, a head strike after the first hit,
        // nothing from the second on.
        switch (damageCount)
        {
            case 0:
                FireAnArm(targetPosition);
                break;
            case 1:
                StrikeTowards(targetPosition);
                Log.Info(FormattableString.Invariant($"EAT POSITION {targetPosition.X}"));
                break;
            default:
                break;
        }

        // Reached in each stage, also when no arm was ready, so the entry does not prove a shot.
        // The order is X, Z, Y.
        Log.Info(FormattableString.Invariant(
            $"{Name} has fired to ({targetPosition.X},{targetPosition.Z},{targetPosition.Y}) {currentWeapon}"));
    }

    private void FireAnArm(Vector3 target)
    {
        // Gives the order right, left, right. If it is the right arm's turn and it cannot fire,
        // the left is tried; on the left's turn the right is not.
        if (!switchWeapon && weapon1?.canFire() == true)
        {
            // Entry 0 serves the right arm and entry 1 the left, so the order of the fire
            // positions in the tree matters and there must be two.
            turret1.fire(target, weapoCannonFirePositionsArray[0].Owner.Parent!, this, false, null);
            switchWeapon = true;
        }
        else if (weapon2?.canFire() == true)
        {
            turret2.fire(target, weapoCannonFirePositionsArray[1].Owner.Parent!, this, false, null);
            switchWeapon = false;
        }
    }

    private void StrikeTowards(Vector3 target)
    {
        // The side is told by X alone against fixed bounds. A target between the two bounds, or on
        // one, draws no strike.
        if (target.X < BossAnimation.RightOfCentre) setActiveCurrentAnimationBossParameter(BossAnimation.StrikeRight);
        else if (target.X > BossAnimation.LeftOfCentre) setActiveCurrentAnimationBossParameter(BossAnimation.StrikeLeft);
    }

    private SceneObject Mount<T>() where T : Component =>
        Owner.GetInTree<T>(includeInactive: true)?.Owner
        ?? throw new VornikException(Owner, $"this boss has no {typeof(T).Name}");

    /// <summary>
    /// The turret is expected on the direct parent of the hand. A model built otherwise stops the
    /// setup with an exception.
    /// </summary>
    private WeaponTurret ArmOf<T>() where T : Component =>
        Mount<T>().Parent?.Get<WeaponTurret>()
        ?? throw new VornikException(Owner, $"the {typeof(T).Name} of this boss is not on a turret");
}
