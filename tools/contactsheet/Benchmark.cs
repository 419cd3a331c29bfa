/*
 * Measures picture painting and prints the results to the console. Run first times a generated SVG
 * through Synthetic, then paints the library's pictures with one shared painter and image, and
 * finally rasterizes each once for an allocation comparison. Untimed passes come before the timed
 * ones, so start-up cost stays out of the painter's figures. The order matters, because each
 * allocation figure is the difference between two counter readings taken around its own loop.
 */
using System.Diagnostics;
using Skyrung.Platform.Pictures;

namespace Skyrung.Tools.ContactSheet;

/// <summary>
/// Prints how long drawing takes and what it allocates: a made-up picture of fifty shapes, then every loaded
/// picture, drawn by one painter into one image (as the game draws them) and, for comparison, the one-off way.
/// </summary>
internal static class Benchmark
{
    public static void Run(PictureLibrary library)
    {
        Synthetic();
        var painter = new PicturePainter();
        var image = new RgbaImage(256, 256);
        // Warm up the JIT on every path first, then time.
        for (int i = 0; i < 5; i++)
        {
            foreach (string name in library.Names) painter.Paint(library.Find(name)!, image);
        }

        var shapes = new List<(string Name, int Shapes, double Ms)>();
        var total = Stopwatch.StartNew();
        // This counter covers the current thread only, so painting must stay on this thread to be
        // counted, whereas the gen-0 count is for the whole process.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(0);
        foreach (string name in library.Names)
        {
            SvgPicture picture = library.Find(name)!;
            var watch = Stopwatch.StartNew();
            const int repeats = 5;
            for (int r = 0; r < repeats; r++) painter.Paint(picture, image);
            // Stores the mean of the five paints; the list entry and the stopwatch are themselves
            // allocated inside the measured span, so they add a little to the reused figure.
            shapes.Add((name, picture.ShapeCount, watch.Elapsed.TotalMilliseconds / repeats));
        }
        total.Stop();
        long reused = GC.GetAllocatedBytesForCurrentThread() - allocated;
        int reusedCollections = GC.CollectionCount(0) - collections;

        // Both baselines are read again so that the first loop's allocations and collections don't
        // count towards the one-off way.
        allocated = GC.GetAllocatedBytesForCurrentThread();
        collections = GC.CollectionCount(0);
        foreach (string name in library.Names) library.Find(name)!.Rasterize(256, 256);
        long oneOff = GC.GetAllocatedBytesForCurrentThread() - allocated;
        int oneOffCollections = GC.CollectionCount(0) - collections;

        // Comparing b with a sorts descending, which puts the slowest pictures first.
        shapes.Sort((a, b) => b.Ms.CompareTo(a.Ms));
        Console.WriteLine("slowest pictures at 256x256 (mean of 5):");
        for (int i = 0; i < Math.Min(8, shapes.Count); i++)
            Console.WriteLine($"  {shapes[i].Name,-14} {shapes[i].Shapes,3} shapes  {shapes[i].Ms,7:F2} ms");
        double mean = 0;
        foreach (var s in shapes) mean += s.Ms;
        // The total spans all five paints of each picture, so it comes to roughly five times the
        // mean times the count. Math.Max keeps an empty library from dividing by zero.
        Console.WriteLine($"{shapes.Count} pictures, mean {mean / Math.Max(1, shapes.Count):F2} ms per picture, {total.Elapsed.TotalMilliseconds:F0} ms in all");
        // Divides by five paints per picture, unlike the one-off figure below, where each picture
        // was drawn once.
        Console.WriteLine($"one painter, one image: {reused / (5.0 * Math.Max(1, shapes.Count)):F0} bytes allocated per picture, " +
            $"{reusedCollections} gen-0 collections; painter scratch {painter.ScratchBytes / 1024} KiB");
        Console.WriteLine($"one-off Rasterize: {oneOff / Math.Max(1, shapes.Count):F0} bytes allocated per picture, " +
            $"{oneOffCollections} gen-0 collections for {shapes.Count} pictures");
    }

    // Fifty outlined shapes of every kind on a 256 view box: circles, rounded rects, curved paths, polylines.
    private static void Synthetic()
    {
        var body = new System.Text.StringBuilder();
        body.Append("<rect x='4' y='4' width='248' height='248' rx='36' fill='#CDE7F0' stroke='#2B2140' stroke-width='8'/>");
        for (int i = 0; i < 49; i++)
        {
            // Multiplication and remainder run left to right, so i = 6 gives x = 20 + 222 % 200 =
            // 42 and y = 20 + 318 % 200 = 138. Both stay within 20 to 219, and the picture is the
            // same on every run.
            int x = 20 + i * 37 % 200, y = 20 + i * 53 % 200;
            // X2 writes two hex digits, so the remainder must stay below 256: i = 7 gives 24 and
            // 118, hence the fill #1876C0.
            string paint = $"fill='#{(i * 40) % 256:X2}{(i * 90) % 256:X2}C0' stroke='#2B2140' stroke-width='6' stroke-linejoin='round'";
            body.Append((i % 4) switch
            {
                0 => $"<circle cx='{x}' cy='{y}' r='{10 + i % 20}' {paint}/>",
                1 => $"<rect x='{x - 15}' y='{y - 10}' width='40' height='28' rx='8' {paint}/>",
                2 => $"<path d='M{x} {y} c 20 -30 40 30 60 0 s 20 30 -10 40 q -40 10 -50 -40 z' {paint}/>",
                _ => $"<polyline points='{x},{y} {x + 30},{y + 10} {x + 10},{y + 40} {x + 40},{y + 50}' fill='none' stroke='#2B2140' stroke-width='7' stroke-linecap='round' stroke-linejoin='round'/>",
            });
        }
        var picture = SvgPicture.Parse($"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 256 256'>{body}</svg>");
        var painter = new PicturePainter();
        var big = new RgbaImage(256, 256);
        var small = new RgbaImage(128, 128);
        // Thirty untimed paints warm up the code before the clock starts.
        for (int i = 0; i < 30; i++) painter.Paint(picture, big);
        const int repeats = 20;
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < repeats; i++) painter.Paint(picture, big);
        double ms = watch.Elapsed.TotalMilliseconds / repeats;
        var smallWatch = Stopwatch.StartNew();
        for (int i = 0; i < repeats; i++) painter.Paint(picture, small);
        Console.WriteLine($"synthetic {picture.ShapeCount} shapes: {ms:F2} ms at 256x256, " +
            $"{smallWatch.Elapsed.TotalMilliseconds / repeats:F2} ms at 128x128 (mean of {repeats})");
    }
}
