namespace Skyrung;

/// <summary>Starts the consent dialog by the device's region when its scene starts, unless it already ran.</summary>
public sealed class GDPRTestScript : GameElement
{
    private Action? _onFinished;

    protected override void OnEnable()
    {
        _onFinished ??= OnStartGame;
        if (GDPR_Manager.Instance is { } manager) manager.StartGameAfterGDPR += _onFinished;
    }

    protected override void OnDisable()
    {
        if (GDPR_Manager.Instance is { } manager) manager.StartGameAfterGDPR -= _onFinished;
    }

    protected override void Start()
    {
        if (GDPR_Manager.Instance is { IsGDPR_Initialized: false } manager) manager.InititalizeGDPR();
    }

    private static void OnStartGame() { }
}
