using Skyrung.Platform;
using Skyrung.Platform.Audio;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The sound browser's behaviour: a press plays its sound from the start; a loop's press starts it or, while it
/// plays, stops it, and its button shows which loops play; the tick is the device's haptic click; "stop" silences
/// everything. The browser plays at full volume whatever the music switch says.
/// </summary>
public sealed class SoundBrowser : Component
{
    private readonly List<(AudioSource Source, UiImage? Plate)> _loops = new();
    private readonly List<AudioSource> _all = new();

    public static readonly Color LoopIdle = Palette.Sky;
    public static readonly Color LoopPlaying = Palette.Mint;

    protected override void Start() => Engine.Audio.MasterVolume = 1f;

    /// <summary>Hooks a button to its sound.</summary>
    public void Add(UiButton button, AudioSource source)
    {
        _all.Add(source);
        if (source.Loop)
        {
            var plate = button.GetComponent<UiImage>();
            if (plate != null) plate.Color = LoopIdle;
            _loops.Add((source, plate));
            button.Clicked += () => ToggleLoop(source);
        }
        else button.Clicked += source.Play;
    }

    public void Tick() => Engine.Device.HapticClick("normal");

    public void StopAll()
    {
        for (int i = 0; i < _all.Count; i++) _all[i].Stop();
    }

    protected override void Update()
    {
        for (int i = 0; i < _loops.Count; i++)
            if (_loops[i].Plate is { } plate) plate.Color = _loops[i].Source.IsPlaying ? LoopPlaying : LoopIdle;
    }

    private static void ToggleLoop(AudioSource loop)
    {
        if (loop.IsPlaying) loop.Stop();
        else loop.Play();
    }
}
