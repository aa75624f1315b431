/*
 * Judges at each check how far the wearer's role, place and weapon give it away. With viewers
 * present, each existing one may set damageFactor, which then feeds suspicion; with none,
 * suspicion drains after a wait. The costume's icon refresh reads damageFactor, viewers and
 * discoverers, so a check must record new discoverers before it refreshes the icons.
 */
using static Vornik.Game.Agents.ZONE_RANGE;

namespace Vornik.Game.Agents;

// A few times a second the costume weighs what its viewers see. At the top of the scale they all discover the wearer.
public partial class Costume
{
    public const float maxSuspicion = 50;

    private const float CheckInterval = 0.3f;
    private const float GrowthPerFactor = 2;

    /// <summary>A factor that gives the wearer away at once.</summary>
    private const float Blatant = maxSuspicion;

    public float suspicion;

    /// <summary>How fast suspicion grew at the last check with viewers.</summary>
    public float damageFactor;

    /// <summary>The wearer is seen where its role does not belong, but where that only earns a telling-off.</summary>
    public bool reprehensible;

    /// <summary>Suspicion lost in a second, once nobody has watched for a while.</summary>
    [SceneData] public float suspicionRecovery = 5;
    [SceneData] public float timeToWaitBeforeFillSuspeciousBar = 3;

    /// <summary>
    /// Unwatched seconds since suspicion last grew, capped at the wait itself. A viewer who sees
    /// nothing wrong does not reset it.
    /// </summary>
    private float currentTimeToWaitBeforeFillSuspeciousBar;
    private bool canShowSuspectionAlert = true;

    private bool ShowsForbiddenWeapon => range is not (MILITARY_I or MILITARY_II)
        && meAvatar.currentWeapon is { } weapon
        && weapon.getWeaponType() != Weapon.WeaponType.MELE_ATTACK;

    private IEnumerator<Wait> logic(float delay)
    {
        while (meAvatar.health > 0)
        {
            yield return Wait.Seconds(delay);
            if (orchestrator.IsPaused)
                continue;

            if (viewers.Count > 0)
                CheckWatched(delay);
            else
                CheckUnwatched(delay);
        }
    }

    private void CheckWatched(float delay)
    {
        bool wasReprehensible = reprehensible;
        damageFactor = 0;
        foreach (var viewer in viewers)
        {
            if (viewer.viewerAvatar.Exists)
                Weigh(viewer, delay);
        }

        if (ShowsForbiddenWeapon)
            damageFactor = Blatant;
        else if (damageFactor < Blatant && reprehensible != wasReprehensible)
            ReportSuspect();
        // Viewers who find nothing wrong freeze suspicion: it neither grows nor drains while they
        // look.
        if (damageFactor == 0)
            return;

        currentTimeToWaitBeforeFillSuspeciousBar = 0;
        // A factor of 0.3 adds 0.6 a check, so an empty scale fills on the 84th, after about 25
        // seconds; a blatant one adds 100 and fills it at once. The cap also makes the equality
        // test below exact.
        suspicion = Math.Min(maxSuspicion, suspicion + GrowthPerFactor * damageFactor);
        if (suspicion == maxSuspicion)
            ReportDiscovery();
        checkDiscoveredInformation();
    }

    /// <summary>Factors replace each other and are not summed; only a blatant one stands.</summary>
    private void Weigh(ViewerTarget viewer, float delay)
    {
        var watcher = viewer.viewerAvatar;
        bool isOutOfPlace = Zone.AnyBars(meAvatar.currentZones, range);
        bool isInDanger = Zone.AnyBars(meAvatar.currentDangerZones, range);
        bool isKnown = discoverers.GetValueOrDefault(range)?.Contains(watcher) ?? false;
        reprehensible = isOutOfPlace && !isInDanger;

        // Once blatant, the factor holds for the remaining viewers. Otherwise the last viewer with
        // a matching case decides: 0.6 followed by 0.3 leaves 0.3, and a viewer that matches no
        // case changes nothing.
        if (damageFactor == Blatant || range == NONE || inSuspicionActivity || isKnown || isInDanger)
            damageFactor = Blatant;
        else if (isOutOfPlace || (viewer.isInsuspiciousViewRadius && range == watcher.natureRange))
            damageFactor = delay;
        else if (viewer.isInsuspiciousViewRadius && range == MILITARY_I && watcher.natureRange == MILITARY_II)
            damageFactor = 2 * delay;
    }

    private void ReportSuspect()
    {
        foreach (var viewer in viewers.FindAll(viewer => !viewer.wasReprehensibleNotified))
        {
            viewer.wasReprehensibleNotified = true;
            viewer.viewerAvatar.IfExists()?.onListendSuspectedAllyInAttackRange(meAvatar);
        }
    }

    /// <summary>
    /// Discovery is stored under the role worn now, so the same watcher's next look at that role is
    /// blatant, while other roles keep their own lists.
    /// </summary>
    private void ReportDiscovery()
    {
        foreach (var viewer in viewers.FindAll(viewer => !viewer.wasSuspiciousNotified && viewer.viewerAvatar.Exists))
        {
            viewer.wasSuspiciousNotified = true;
            viewer.viewerAvatar.notifyAvatarInAttackRange(new VisibleTarget { target = Owner });
            discoverers.TryAdd(range, []);
            if (!discoverers[range].Contains(viewer.viewerAvatar))
                discoverers[range].Add(viewer.viewerAvatar);
        }
    }

    private void CheckUnwatched(float delay)
    {
        currentTimeToWaitBeforeFillSuspeciousBar += delay;
        // With the default settings, draining starts after about 3 seconds and takes 1.5 a check,
        // so a full scale needs 34 checks, about 10 seconds.
        if (currentTimeToWaitBeforeFillSuspeciousBar >= timeToWaitBeforeFillSuspeciousBar)
        {
            currentTimeToWaitBeforeFillSuspeciousBar = timeToWaitBeforeFillSuspeciousBar;
            damageFactor = 0;
            suspicion = Math.Max(0, suspicion - suspicionRecovery * delay);
        }

        if (ShowsForbiddenWeapon)
        {
            // The scale is filled although nobody is there to notify. Unless it drains first, the
            // next viewer with a non-zero factor brings discovery at once.
            suspicion = maxSuspicion;
            checkDiscoveredInformation();
            if (canShowSuspectionAlert)
                ExpresionInformationUI.WarnOfSuspicion();
        }

        canShowSuspectionAlert = !ShowsForbiddenWeapon;
    }
}
