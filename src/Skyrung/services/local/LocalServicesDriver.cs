using Skyrung.Platform;

namespace Skyrung;

/// <summary>Runs the local services on the frame: advances their clocks and reports file problems to the log.</summary>
internal sealed class LocalServicesDriver : Component
{
    private readonly ServicesRuntime _runtime;

    public LocalServicesDriver(ServicesRuntime runtime) => _runtime = runtime;

    protected override void Update() => _runtime.Tick(Engine.Time.UnscaledDeltaTime, Engine.Time.RealTime);

    protected override void LateUpdate() => _runtime.ReportProblems(Engine.Log);
}
