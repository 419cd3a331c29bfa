namespace Skyrung;

/// <summary>Gives the ad service its SDK key when it awakes.</summary>
public sealed class AdServiceManager : GameElement
{
    public string sdkKey = AdSettings.SdkKey;
    public IAdMediation? mediation;

    protected override void Awake() => mediation?.SetSdkKey(sdkKey);
}
