/*
 * Turns the engine's life-cycle calls, the quit notice included, into lines of text that a test
 * can compare with an expected list.
 */
using Skyrung.Platform;

namespace Skyrung.Tests.Platform.Core;

/// <summary>Writes every life-cycle call into a shared journal as "name.Call".</summary>
internal sealed class Recorder : Component
{
    /// <summary>
    /// Give several recorders the same list to see their calls in one common order; otherwise each
    /// writes to its own.
    /// </summary>
    public List<string> Journal { get; set; } = new();
    public string Label { get; set; } = "";
    private void Note(string call) => Journal.Add($"{Label}.{call}");
    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
    protected override void OnApplicationQuit() => Note("OnApplicationQuit");
}
