namespace Vornik.Content.Kit;

/// <summary>Lowers an element pinned to the top of the screen below the top black bar while a film's bars are up.</summary>
internal sealed class BelowFilmBars : Component
{
    private Vector2 rest;

    protected override void Start() => rest = Require<UiRect>().Offset;

    protected override void LateStep() =>
        Require<UiRect>().Offset = rest - Vector2.UnitY * (Films.IsRolling ? Films.BarHeight : 0);
}
