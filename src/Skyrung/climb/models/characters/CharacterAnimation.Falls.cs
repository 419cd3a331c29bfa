namespace Skyrung;

// Falls: a short fall shakes, the long fall rolls backwards, the hell fall spins while dropping away; when the
// fall ends ("fall" -1 or 0) the body rights itself and squashes once as it lands.
public sealed partial class CharacterAnimation
{
    private const float TumbleSpeed = 420f;
    private const float SpinSpeed = 600f;
    private const float DropGravity = 1.4f;
    private const float DropLimit = 5f;

    private void TrackFall(int fall, float dt)
    {
        int kind = fall is >= 1 and <= 3 ? fall : 0;
        if (kind != _fall)
        {
            if (kind == 0 && _fall != 0) _squashTime = 0f;
            _fall = kind;
            _fallTime = 0f;
            if (kind != 0) _squashTime = -1f;
        }
        if (_fall != 0) _fallTime += dt;

        switch (_fall)
        {
            case 1:
                _tumbleAngle = Approach(_tumbleAngle, 14f * MathF.Sin(_fallTime * MathF.Tau * 1.5f), 12f, dt);
                break;
            case 2:
                _tumbleAngle = (_tumbleAngle + TumbleSpeed * dt) % 360f;
                break;
            case 3:
                _spinAngle = (_spinAngle + SpinSpeed * dt) % 360f;
                _drop = -MathF.Min(DropGravity * _fallTime * _fallTime, DropLimit);
                _tumbleAngle = Approach(_tumbleAngle, -20f, 6f, dt);
                break;
            default:
                _tumbleAngle = Approach(Unwind(_tumbleAngle), 0f, 14f, dt);
                _spinAngle = Approach(Unwind(_spinAngle), 0f, 14f, dt);
                _drop = Approach(_drop, 0f, 18f, dt);
                break;
        }

        if (_squashTime >= 0f)
        {
            _squashTime += dt;
            if (_squashTime > 0.35f) _squashTime = -1f;
        }
    }

    /// <summary>The same angle between -180 and 180, so righting takes the short way round.</summary>
    private static float Unwind(float degrees)
    {
        degrees %= 360f;
        if (degrees > 180f) degrees -= 360f;
        else if (degrees < -180f) degrees += 360f;
        return degrees;
    }
}
