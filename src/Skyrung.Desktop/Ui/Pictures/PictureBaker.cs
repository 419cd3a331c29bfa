using System.Runtime.InteropServices;
using Skyrung.Platform.Pictures;

namespace Skyrung.Desktop.Ui.Pictures;

/// <summary>
/// Draws the SVG pictures into pixels on a worker thread, one picture after another with one painter, so that a
/// frame never waits for a picture it shows for the first time. The painter's work memory goes back when nothing is
/// left to draw. The pixels are native memory: the texture upload copies them, then <see cref="BakedPixels.Free"/>.
/// </summary>
internal sealed class PictureBaker
{
    private readonly PicturePainter _painter = new();
    private readonly object _gate = new();
    private Task _last = Task.CompletedTask;
    private int _queued;

    /// <summary>Starts drawing a picture at width x height (the result says why when it could not be drawn).</summary>
    public Task<BakedPixels> Bake(SvgPicture picture, int width, int height)
    {
        lock (_gate)
        {
            _queued++;
            var task = _last.ContinueWith(_ => Draw(picture, width, height), CancellationToken.None,
                TaskContinuationOptions.None, TaskScheduler.Default);
            _last = task;
            return task;
        }
    }

    /// <summary>Work memory the painter holds once nothing is left to draw (none); -1 while it draws.</summary>
    public long ScratchBytes
    {
        get
        {
            lock (_gate) return _queued == 0 ? _painter.ScratchBytes : -1;
        }
    }

    /// <summary>Waits until every picture asked for so far is drawn (before a screenshot, say).</summary>
    public void WaitForAll()
    {
        Task last;
        lock (_gate) last = _last;
        last.Wait();
    }

    private BakedPixels Draw(SvgPicture picture, int width, int height)
    {
        BakedPixels? pixels = null;
        try
        {
            pixels = new BakedPixels(width, height);
            _painter.Paint(picture, width, height, pixels.Span);
            return pixels;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or OverflowException or OutOfMemoryException)
        {
            pixels?.Free();
            return BakedPixels.Failed(e.Message);
        }
        finally
        {
            lock (_gate)
                if (--_queued == 0) _painter.Release();
        }
    }
}

/// <summary>A picture's RGBA8 rows in native memory, or why it could not be drawn.</summary>
internal sealed unsafe class BakedPixels
{
    private byte* _data;

    public BakedPixels(int width, int height)
    {
        Width = width;
        Height = height;
        _data = (byte*)NativeMemory.Alloc((nuint)checked(width * height * 4));
    }

    private BakedPixels(string fault) => Fault = fault;

    public static BakedPixels Failed(string fault) => new(fault);

    public int Width { get; }
    public int Height { get; }
    public string? Fault { get; }
    public byte* Data => _data;
    public Span<byte> Span => new(_data, Width * Height * 4);

    public void Free()
    {
        if (_data == null) return;
        NativeMemory.Free(_data);
        _data = null;
    }
}
