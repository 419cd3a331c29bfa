using Skyrung.Platform;
using RColor = Raylib_cs.Color;

namespace Skyrung.Desktop.Ui;

/// <summary>Turns the engine's float colours into the window's byte colours.</summary>
internal static class Colors
{
    public static RColor ToRaylib(Color c, float alpha = 1f, float brightness = 1f) =>
        new(Byte(c.R * brightness), Byte(c.G * brightness), Byte(c.B * brightness), Byte(c.A * alpha));

    private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
