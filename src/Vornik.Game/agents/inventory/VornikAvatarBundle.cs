using System.Globalization;

namespace Vornik.Game.Agents;

/// <summary>An agent's keys and collectibles, kept among the stage values where conditions can read them.</summary>
public class VornikAvatarBundle : Component
{
    [CarriedOver] public GameUser avatarUser = null!;
    public List<Item> items = [];

    private Orchestrator orchestrator = null!;

    public void takeResource(string resourceName)
    {
        avatarUser.RaiseStageValue(resourceName);
        orchestrator.stageEventEmtit();
    }

    public void addKey(Key keyObject)
    {
        items.Add(keyObject);
        avatarUser.saveStageValue(IdOf(keyObject), IdOf(keyObject), Name);
        onConsolidateItems();
    }

    /// <summary>True for the rest of the stage once the key was taken, also after a door has had it.</summary>
    public bool haveKey(Key key)
    {
        Log.Info($"tiene {key}? ---- {avatarUser.getStageValue(key.ToString(), Name)}");
        return avatarUser.getStageValue(IdOf(key), Name) != "0";
    }

    public void removeKey(Key key)
    {
        items.Remove(key);
        onConsolidateItems();
    }

    public void onConsolidateItems() => Find.Required<WeaponMenu>().onConsolidateWeaponsAndAmmo(items.ToArray(), this);

    protected override void Start()
    {
        orchestrator = Find.One<Orchestrator>()
            ?? throw new VornikException(Owner, Constants.exceptionOrchestratorNoFound);
        if (avatarUser is null) throw new VornikException(Owner, "not user found");
    }

    private static string IdOf(Key key) => key.Owner.Id.ToString(CultureInfo.InvariantCulture);
}
