/*
 * Copies a text to the clipboard and confirms it with a brief card, in Spanish or English by the
 * language in the profile, which is loaded again at each call. The card has a canvas of its own,
 * which removes itself, so nothing here has to keep track of it.
 */
using Vornik.Content.Kit;

namespace Vornik.Desktop.Window;

/// <summary>The desktop's share sheet: the text goes to the clipboard, and a notice on screen says so.</summary>
public static class Clipboard
{
    private const float NoticeSeconds = 4;
    private const float NoticeWidth = 400;
    private const float NoticeHeight = 72;

    // Clear of the weapon bar.
    private const float NoticeLift = 16 * Theme.Grid;

    public static void Share(string text)
    {
        Raylib_cs.Raylib.SetClipboardText(text);
        ShowNotice(ProfileFile.Load().language == "es"
            ? "Enlace copiado al portapapeles"
            : "Link copied to the clipboard");
    }

    private static void ShowNotice(string message)
    {
        var canvas = Panels.Canvas("ClipboardNotice", PanelLayer.Toast);
        var card = canvas.Card("Card").At(Anchor.Bottom, 0, NoticeLift).Sized(NoticeWidth, NoticeHeight)
            .Blocking(false).AsRow(2 * Theme.Grid, 2 * Theme.Grid).Shows(PanelMotion.Pop);
        card.Badge("Badge", Icons.Check, Theme.Teal);
        card.Label("Message", message).Aligned(Anchor.Left).Grow();

        // Destruction waits for the motion time beyond the moment the card is told to hide, or the
        // closing motion would be cut off.
        World.Current.Scene.Add(canvas.Owner).Destroy(NoticeSeconds + Theme.MotionSeconds);
        var animator = card.Require<Animator>();
        animator.SetBool("show", true);
        card.After(NoticeSeconds, () => animator.SetBool("show", false));
    }
}
