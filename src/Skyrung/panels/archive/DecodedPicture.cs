namespace Skyrung;

/// <summary>A question picture decoded from the image folder: rows top to bottom, four bytes (R, G, B, A) a pixel.</summary>
public sealed record DecodedPicture(int Width, int Height, byte[] Rgba);
