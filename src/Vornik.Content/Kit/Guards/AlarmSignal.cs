namespace Vornik.Content.Kit;

/// <summary>Keeps the siren and the red glow on while the alarm on this object rings.</summary>
public sealed class AlarmSignal : Component
{
    [SceneData]
    public SceneObject Signal { get; set; } = null!;

    protected override void Step()
    {
        bool isOn = Require<Alarm>().IsRinging;
        if (isOn == Signal.Active)
            return;

        Signal.Active = isOn;
        if (isOn)
            Signal.Require<AudioSource>().Play();
    }
}
