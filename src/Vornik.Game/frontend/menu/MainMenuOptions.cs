/*
 * Answers the main menu's buttons, either by moving panels through their animators or by opening
 * another scene through GeneralLoadPanel. Start looks up the InitialOrchestrator that holds the
 * live profile, so it must run before any handler that touches the profile. The first Step then
 * fits the connection button to that profile. A change of language and a reset both end by opening
 * the menu scene again, while both ways to play lead to the map.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vornik.Game.Frontend;

/// <summary>The main menu's buttons: play, language, credits, reset and quit.</summary>
public partial class MainMenuOptions : Component
{
    public const string MenuPanel = "MenuPanel";
    public const string CreditsPanel = "CreditsPanel";
    public const string ConnectButton = "btn_fb_connect";

    private InitialOrchestrator initialOrchestrator = null!;
    [SuppressMessage("Style", "IDE0052", Justification = "Start insists that the menu carries its own translator.")]
    private Translator translator = null!;
    private bool initialized;

    /// <summary>
    /// Read from the orchestrator at each use, because a reset puts a new object there and a kept
    /// reference would go stale.
    /// </summary>
    private GameUser User => initialOrchestrator.currentUser;

    public void onNewOrContinueGame()
    {
        Log.Info("new game");
        Play();
    }

    public void continueGame()
    {
        Log.Info("continue game");
        Play();
    }

    public void onLanguageSpanish() => ChangeLanguage("es");

    public void onLanguageEnglish() => ChangeLanguage("en");

    public void onCredits()
    {
        hideMainPanel();
        Find.Required(CreditsPanel).Require<Animator>().SetBool("viewCredits", true);
    }

    public void onOkCredits()
    {
        showMainPanel();
        Find.Required(CreditsPanel).Require<Animator>().SetBool("viewCredits", false);
    }

    public void onExit() => World.Quit();

    /// <summary>
    /// Forgets the player. The menu opens again at once, so that it shows what a new player sees, language included.
    /// </summary>
    public void onResetUserInformation()
    {
        // The profile in memory is replaced too, since a later ChangeLanguage would otherwise save
        // the old one back to disk.
        initialOrchestrator.currentUser = new GameUser();
        ProfileFile.Delete();
        Log.Info("The profile was reset.");
        hideMainPanel();
        Find.Required<GeneralLoadPanel>().showAndLoad(SceneNames.MainMenu);
    }

    public void showMainPanel() => Find.Required(MenuPanel).Require<Animator>().SetBool("show", true);

    public void hideMainPanel() => Find.Required(MenuPanel).Require<Animator>().SetBool("show", false);

    protected override void Start()
    {
        initialOrchestrator = Find.Required<InitialOrchestrator>();
        translator = Require<Translator>();
        initialized = false;
        showMainPanel();
    }

    protected override void Step()
    {
        // The flag lets the rest run only in the first step after Start.
        if (initialized) return;
        initialized = true;
        if (!User.fbConnected) return;
        Find.Named(ConnectButton)?.Active = false;
        // Logs a hash instead of the picture's text, so the entry stays at 32 hex digits however
        // large the picture is.
        Log.Info($"fbPictureBase64.loaded from JSON {GetHash(User.fbPictureBase64)}");
    }

    private void Play()
    {
        hideMainPanel();
        Find.Required<GeneralLoadPanel>().showAndLoad(SceneNames.Map);
    }

    private void ChangeLanguage(string language)
    {
        // reloadTranslation takes no argument, so the language has to be on the profile before
        // that call.
        User.language = language;
        ProfileFile.Save(User);
        initialOrchestrator.reloadTranslation();
        Find.Required<GeneralLoadPanel>().showAndLoad(SceneNames.MainMenu);
    }
}
