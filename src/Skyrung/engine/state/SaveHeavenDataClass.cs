namespace Skyrung;

/// <summary>The heaven state as the older release kept it, one JSON object under "HeavenData_New".</summary>
public sealed class SaveHeavenDataClass
{
    public int currentIndex;
    public int heavenIslandIndex;
    public bool isFirstTimeReachedHeaven;
    public int coinAmount;
    public bool isSfxOn;
    public bool isMusicOn;
    public bool isVibrationOn;
    public bool hasComeByCompletingLife;
}
