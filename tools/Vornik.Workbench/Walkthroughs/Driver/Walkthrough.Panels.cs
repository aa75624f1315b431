namespace Vornik.Workbench;

public abstract partial class Walkthrough
{
    protected static bool IsDialogueOpen => Find.One<InstructiveViewer>() is not null;

    /// <summary>Waits until a button can be pressed, and clicks it.</summary>
    /// <param name="name">The name of its object, which the names of ancestors may lead up to: "Pause/Resume".</param>
    protected void Press(string name, float seconds = Patience)
    {
        Note($"press {name}");
        AwaitPresses();
        if (!Within(seconds, () => CanPress(name)))
        {
            var offered = Find.All<Button>().Where(button => button.IsPressable).Select(button => button.Name);
            throw new WorkbenchException(
                $"No button \"{name}\" came within {seconds} s. On offer: {string.Join(", ", offered)}");
        }

        ClickScreen(PressableButton(name)!.ScreenCenter);
    }

    /// <summary>Waits until this very button can be pressed, and clicks it.</summary>
    protected void Press(Button button, float seconds = Patience)
    {
        AwaitPresses();
        WaitUntil($"{button} can be pressed", () => button.IsPressable, seconds);
        ClickScreen(button.ScreenCenter);
    }

    /// <summary>Waits for a dialogue and turns its pages to the end; so too with any that follow it at once.</summary>
    protected void ReadDialogue()
    {
        WaitUntil("a dialogue opens", () => IsDialogueOpen);
        WaitUntil("the dialogue is read", () =>
        {
            if (CanPress("NextButton")) Press("NextButton");
            return !IsDialogueOpen;
        });
    }

    protected bool CanPress(string name) => PressableButton(name) is not null;

    /// <summary>Whether a text on the screen holds these words.</summary>
    protected bool Shows(string words)
    {
        World.Ui.Refresh();
        return Find.All<Text>().Any(text => text.Enabled && text.Rect.IsShown && text.Value.Contains(words));
    }

    /// <summary>Whether a text on the screen holds the text of this key, in the language of the stored profile.</summary>
    protected bool ShowsText(string key) => Shows(DataDictionary.Of(ProfileFile.Load().language).getValue(key));

    private static Button? PressableButton(string name)
    {
        string[] path = name.Split('/');
        return Find.All<Button>().FirstOrDefault(button =>
            button.Name == path[^1] && LiesBelow(button.Owner.Parent, path.AsSpan(..^1)) && button.IsPressable);
    }

    private static bool LiesBelow(SceneObject? node, ReadOnlySpan<string> ancestors) =>
        ancestors is not [.. var outer, var nearest]
        || (node is not null && LiesBelow(node.Parent, node.Name == nearest ? outer : ancestors));
}
