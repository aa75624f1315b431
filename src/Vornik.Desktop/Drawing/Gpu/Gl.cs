using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vornik.Desktop.Drawing;

/// <summary>The states of the graphics device that the passes switch between.</summary>
internal static unsafe class Gl
{
    public const int Int = 0x1404;
    public const int Float = 0x1406;

    private const int Zero = 0;
    private const int One = 1;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int Add = 0x8006;
    private const int Min = 0x8007;
    private const int FrontFaces = 0;
    private const int BackFaces = 1;

    private const int Triangles = 0x0004;
    private const int UnsignedInt = 0x1405;

    // Where the window's library keeps the device's own functions that it does not pass on, which it looks up as the
    // window opens.
    private static readonly nint FlushSlot = SlotOf("glad_glFlush");
    private static readonly nint DrawElementsSlot = SlotOf("glad_glDrawElements");

    public static void Solid()
    {
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        CullOurBacks();
    }

    /// <summary>For colours multiplied by their alpha. One whose alpha is 0 is simply added.</summary>
    public static void SeeThrough()
    {
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Blend(OneMinusSourceAlpha, Add);
    }

    public static void Overwrite()
    {
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Over all that is drawn so far, whatever its depth, but only the faces that face the camera.</summary>
    public static void Cover()
    {
        Overwrite();
        CullOurBacks();
    }

    public static void KeepSmallest()
    {
        Overwrite();
        Blend(One, Min);
    }

    /// <summary>Puts back what the flat drawing of the interface expects.</summary>
    public static void Reset()
    {
        Overwrite();
        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(BackFaces);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// Hands what is drawn so far to the device to get on with. A renderer in software bins triangles as they are sent
    /// and fills their pixels only when it is flushed, on threads of its own, so a flush halfway through a picture
    /// lets it fill the first half while the second is still being sent. A graphics card hardly notices it.
    /// </summary>
    public static void Flush()
    {
        var flush = FlushSlot == 0 ? null : *(delegate* unmanaged<void>*)FlushSlot;
        if (flush is not null)
            flush();
    }

    /// <summary>Whether <see cref="DrawListed"/> can be used.</summary>
    public static bool CanDrawListed => DrawElementsSlot != 0;

    /// <summary>Draws the triangles whose corners are listed, from a given place, in the bound list of 32-bit numbers.</summary>
    public static void DrawListed(int first, int count)
    {
        var draw = *(delegate* unmanaged<int, int, int, nint, void>*)DrawElementsSlot;
        draw(Triangles, count, UnsignedInt, first * sizeof(uint));
    }

    private static nint SlotOf(string name) =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
        && NativeLibrary.TryGetExport(library, name, out var slot) ? slot : 0;

    // Our space is left-handed, so our fronts are the device's backs.
    private static void CullOurBacks()
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(FrontFaces);
    }

    private static void Blend(int destinationFactor, int equation)
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(One, destinationFactor, Zero, One, equation, Add);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }
}
