using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

public sealed partial class GameplayController
{
    /// <summary>Seconds counted by the first ad-break counter.</summary>
    public float ticker;
    /// <summary>The first ad-break turn has come; the first counter stops.</summary>
    public bool isInterstitial;
    /// <summary>The interval counter is running.</summary>
    public bool once;
    /// <summary>Seconds counted by the interval counter.</summary>
    public float interstitialTicker;

    /// <summary>The interval in use, copied from <see cref="remoteConfig_freq"/> when a new interval starts.</summary>
    public static float frequency = AdBreakRemoteValues.DefaultFrequency;

    private RoutineHandle? _intervalCounter;

    /// <summary>When the first ad-break turn comes, in seconds (50 unless the ad service says otherwise).</summary>
    public static float interstitialStartTimer
    {
        get => AdBreakRemoteValues.interstitialStartTimer;
        set => AdBreakRemoteValues.interstitialStartTimer = value;
    }

    /// <summary>The interval between later turns, in seconds (40 unless the ad service says otherwise).</summary>
    public static float remoteConfig_freq
    {
        get => AdBreakRemoteValues.remoteConfig_freq;
        set => AdBreakRemoteValues.remoteConfig_freq = value;
    }

    /// <summary>Counts real seconds from the start of the scene, one at once; the first turn is pending at a multiple of the start timer.</summary>
    private IEnumerator FirstAdBreakCounter()
    {
        while (!isInterstitial)
        {
            ticker += 1f;
            if (ticker % interstitialStartTimer == 0f)
            {
                Level.isInterstitialReadyToLoad = true;
                isInterstitial = true;
                yield break;
            }
            yield return OneRealSecond;
        }
    }

    /// <summary>A turn was taken: the next one is pending once the interval has been counted out.</summary>
    private void OnInterstitialCall()
    {
        if (Level.isInterstitialReadyToLoad) return;
        once = true;
        frequency = remoteConfig_freq;
        interstitialTicker = 0f;
        _intervalCounter?.Stop();
        _intervalCounter = StartRoutine(IntervalCounter());
    }

    private IEnumerator IntervalCounter()
    {
        while (once)
        {
            interstitialTicker += 1f;
            if (interstitialTicker % frequency == 0f)
            {
                Level.isInterstitialReadyToLoad = true;
                once = false;
                yield break;
            }
            yield return OneRealSecond;
        }
    }
}
