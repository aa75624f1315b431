/*
 * Answers clicks that lead nowhere with a refusing ripple. Start registers with the touch manager,
 * which then reports each release to onClickUp; an available node under the click gets no answer
 * here.
 */
namespace Vornik.Content.Kit;

/// <summary>Answers the clicks that send the avatar nowhere: on a closed node, and on open country.</summary>
internal sealed class MapClicks : Component, ITouchEventListener
{
    private const float OnNode = 5, OnCountry = 2, Lift = 0.2f;

    public void onClickUp(Vector2 screenPosition)
    {
        if (!Find.Required<MapCamaraManager>().enableToListingMouseEvents() || Camera.Main is not { } camera) return;
        var hits = Scene.Physics.RaycastAll(camera.RayThrough(screenPosition), Camera.Far);
        // The first hit that has a node wins, even when ground or scenery comes before it in the
        // list.
        var node = hits.Select(hit => hit.Owner.Get<GrapMapNode>()).FirstOrDefault(found => found is not null);
        if (node is { IsAvailable: false })
        {
            Refuse(node.Position, OnNode);
            FlashMessages.getInstance()?.showMessage(FlashMessages.InfoIcon, "{MAP.Node_closed}");
        }
        else if (node is null && hits is [var nearest, ..])
        {
            // A ray that hits nothing at all gets no ripple.
            Refuse(nearest.Point, OnCountry);
        }
    }

    protected override void Start() => Find.Required<TouchEventManager>().addListener(this);

    private void Refuse(Vector3 point, float scale) =>
        Require<ClickRipples>().Show(point.Raised(Lift), scale, isAccepted: false);
}
