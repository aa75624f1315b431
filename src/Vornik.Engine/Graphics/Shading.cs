namespace Vornik.Engine.Graphics;

public enum Shading
{
    /// <summary>Solid, lit, and casting a shadow.</summary>
    Lit,

    /// <summary>Its own colour, blended by its alpha and seen from both sides.</summary>
    Translucent,

    /// <summary>Light that is added to what lies behind: beams, flashes, holograms.</summary>
    Additive,

    /// <summary>Lit, with an outline that shows through walls.</summary>
    Outlined,
}
