/*
 * Draws small SVG documents and reads single pixels or bounds back, mostly through the fixture's
 * Draw, which maps one user unit to one pixel at its default size. That mapping lets the expected
 * pixels be worked out from the coordinates: a shape from 10 to 40 fills columns 10 to 39.
 * Together the tests cover fill rules, strokes, transforms, arcs, opacity, colours and extreme
 * input. A few look at the parsed or flattened path instead of pixels, where a point can be
 * checked more exactly.
 */
using Skyrung.Platform.Pictures;
using static Skyrung.Tests.Platform.Pictures.SvgFixture;

namespace Skyrung.Tests.Platform.Pictures;

public sealed class SvgRasterizeTests
{
    [Fact]
    public void A_red_rect_covers_exactly_its_pixels_and_leaves_the_rest_clear()
    {
        RgbaImage image = Draw("<rect x='10' y='20' width='30' height='40' fill='red'/>");

        // Pixels are packed as red, green, blue, alpha from the high byte down, so opaque red is
        // 0xFF0000FF. The first two checks are opposite corners of the rect; the four clear ones
        // lie one pixel outside each side.
        Assert.Equal(0xFF0000FFu, image.GetPixel(10, 20));
        Assert.Equal(0xFF0000FFu, image.GetPixel(39, 59));
        Assert.Equal(0u, image.GetPixel(9, 30));
        Assert.Equal(0u, image.GetPixel(40, 30));
        Assert.Equal(0u, image.GetPixel(20, 19));
        Assert.Equal(0u, image.GetPixel(20, 60));
        // Counts any alpha above zero, so a faint fringe around the rect would fail here even if
        // the pixels above are right.
        Assert.Equal(30 * 40, image.CoveredPixels());
    }

    [Fact]
    public void Edges_between_pixels_are_partly_covered()
    {
        // Left edge through the middle of column 10, bottom edge a quarter into row 60.
        RgbaImage image = Draw("<rect x='10.5' y='20' width='30' height='40.25' fill='#00f'/>");

        // Half of 255 is about 128, and a quarter, for row 60 below, is about 64. The ranges leave
        // room for how finely the painter measures coverage.
        Assert.InRange(image.Alpha(10, 30), 118, 138);
        Assert.Equal(255, image.Alpha(11, 30));
        Assert.InRange(image.Alpha(20, 60), 30, 90);
        // Partial cover lowers alpha alone; the stored colour stays pure blue and is not darkened.
        Assert.Equal(0x0000FFu, image.Rgb(10, 30));
    }

    [Fact]
    public void A_diagonal_edge_has_a_ramp_of_partial_pixels()
    {
        // The long side runs from 100,0 to 0,100 and cuts through each pixel where x + y = 99. The
        // loop walks those hundred pixels, and nearly all must be neither empty nor full.
        RgbaImage image = Draw("<polygon points='0,0 100,0 0,100' fill='black'/>");

        int partial = 0;
        for (int x = 0; x < 100; x++)
        {
            byte a = image.Alpha(x, 99 - x);
            if (a is > 0 and < 255) partial++;
        }
        Assert.True(partial > 90, $"only {partial} of the pixels along the diagonal are partly covered");
        Assert.Equal(255, image.Alpha(10, 10));
        Assert.Equal(0, image.Alpha(90, 90));
    }

    [Theory]
    [InlineData("evenodd", 0)]
    [InlineData("nonzero", 255)]
    public void A_ring_drawn_as_two_circles_the_same_way_round_has_a_hole_only_with_evenodd(string rule, int centreAlpha)
    {
        // Both circles are drawn clockwise, so only even-odd cuts the inner one out.
        string ring = "M 10 50 A 40 40 0 1 1 90 50 A 40 40 0 1 1 10 50 Z M 30 50 A 20 20 0 1 1 70 50 A 20 20 0 1 1 30 50 Z";
        // The centre lies inside both circles, so its winding count is 2: nonzero fills it, while
        // even-odd treats an even count as outside. Pixel 50,15 is about 35 from the centre,
        // between the radii 20 and 40, and is filled under either rule.
        RgbaImage image = Draw($"<path fill-rule='{rule}' fill='#0a0' d='{ring}'/>");

        Assert.Equal(centreAlpha, image.Alpha(50, 50));
        Assert.Equal(255, image.Alpha(50, 15));
        Assert.Equal(0, image.Alpha(2, 2));
    }

    [Fact]
    public void A_hole_drawn_the_other_way_round_is_cut_out_with_nonzero()
    {
        // The outer square goes right first and the inner one down first, so they turn opposite
        // ways and their windings cancel to 0 in the middle. No fill-rule is given, so this also
        // shows that nonzero is the default.
        RgbaImage image = Draw("<path fill='black' d='M10 10 H90 V90 H10 Z M30 30 V70 H70 V30 Z'/>");

        Assert.Equal(0, image.Alpha(50, 50));
        Assert.Equal(255, image.Alpha(20, 50));
    }

    [Fact]
    public void A_stroke_widens_a_line_by_its_width_and_caps_extend_only_when_asked()
    {
        RgbaImage thin = Draw("<line x1='20' y1='50' x2='80' y2='50' stroke='black' stroke-width='2'/>");
        RgbaImage wide = Draw("<line x1='20' y1='50' x2='80' y2='50' stroke='black' stroke-width='10'/>");
        RgbaImage round = Draw("<line x1='20' y1='50' x2='80' y2='50' stroke='black' stroke-width='10' stroke-linecap='round'/>");

        // A stroke reaches half its width to each side of y = 50: width 2 covers rows 49 and 50,
        // width 10 rows 45 to 54. Round caps add a radius of 5 at both ends, moving the columns
        // from 20 to 79 out to 15 to 84.
        Assert.Equal((20, 49, 79, 50), thin.OpaqueBounds());
        Assert.Equal((20, 45, 79, 54), wide.OpaqueBounds());
        Assert.Equal((15, 45, 84, 54), round.OpaqueBounds());
        Assert.Equal(0, wide.Alpha(17, 50));
        Assert.Equal(255, round.Alpha(17, 50));
    }

    [Fact]
    public void A_stroke_is_painted_over_its_fill_centred_on_the_outline()
    {
        RgbaImage image = Draw("<rect x='20' y='20' width='60' height='60' fill='#ff0000' stroke='#0000ff' stroke-width='10'/>");

        // The outline at x = 20 is 10 wide and covers 15 to 25. Column 16 is its outer half,
        // column 23 the inner half over the red fill, and column 26 is past it.
        Assert.Equal(0x0000FFu, image.Rgb(16, 50));
        Assert.Equal(0x0000FFu, image.Rgb(23, 50));
        Assert.Equal(0xFF0000u, image.Rgb(26, 50));
        Assert.Equal(255, image.Alpha(15, 15));  // the miter corner is square
        Assert.Equal(0, image.Alpha(14, 50));
    }

    [Fact]
    public void Round_joins_round_the_outer_corner_and_leave_no_gap()
    {
        RgbaImage miter = Draw("<polyline points='20,80 20,20 80,20' fill='none' stroke='black' stroke-width='20'/>");
        RgbaImage round = Draw("<polyline points='20,80 20,20 80,20' fill='none' stroke='black' stroke-width='20' stroke-linejoin='round'/>");

        // The mitered corner reaches out to 10,10. A round join is a circle of radius 10 about
        // 20,20, and pixel 11,11 lies about 12 from that point, so it is clear; pixel 15,15 is
        // about 6 away and filled.
        Assert.Equal(255, miter.Alpha(11, 11));
        Assert.Equal(0, round.Alpha(11, 11));
        Assert.Equal(255, round.Alpha(15, 15));
        Assert.Equal(255, round.Alpha(20, 20));
    }

    /// <summary>
    /// In a list the rightmost transform acts on the shape first: translate then scale puts the
    /// square at 50 to 70, while the reverse order doubles the offset as well and gives 20 to 40. A
    /// single number in translate leaves y at 0, and in scale it serves both axes. Turning 90
    /// degrees about 10,10 takes the corner 0,0 to 20,0, hence columns 10 to 19.
    /// </summary>
    [Theory]
    // transform, expected opaque bounds of a 10x10 square at the origin
    [InlineData("translate(30 40)", 30, 40, 39, 49)]
    [InlineData("translate(30)", 30, 0, 39, 9)]
    [InlineData("scale(2)", 0, 0, 19, 19)]
    [InlineData("scale(2 3)", 0, 0, 19, 29)]
    [InlineData("translate(50 50) scale(2)", 50, 50, 69, 69)]
    [InlineData("scale(2) translate(10 10)", 20, 20, 39, 39)]
    [InlineData("matrix(1 0 0 1 5 6)", 5, 6, 14, 15)]
    [InlineData("rotate(90 10 10)", 10, 0, 19, 9)]
    [InlineData("translate(50,50) rotate(180)", 40, 40, 49, 49)]
    public void Transforms_place_shapes(string transform, int left, int top, int right, int bottom)
    {
        RgbaImage image = Draw($"<g transform='{transform}'><rect width='10' height='10'/></g>");

        Assert.Equal((left, top, right, bottom), image.OpaqueBounds());
    }

    [Fact]
    public void Nested_groups_compose_their_transforms_and_pass_paint_down()
    {
        RgbaImage image = Draw(
            "<g transform='translate(20 20)' fill='#00ff00'><g transform='scale(2)'>" +
            "<rect x='5' y='5' width='10' height='10'/><rect x='20' y='20' width='5' height='5' fill='#0000ff'/></g></g>");

        // The first rect starts at 20 + 2 x 5 = 30 and the second ends at 20 + 2 x 25 = 70. The
        // first takes its green from the outer group, two levels up; the second overrides it.
        Assert.Equal((30, 30, 69, 69), image.OpaqueBounds());
        Assert.Equal(0x00FF00u, image.Rgb(35, 35));
        Assert.Equal(0x0000FFu, image.Rgb(65, 65));
    }

    [Fact]
    public void The_view_box_is_scaled_and_centred_into_the_image()
    {
        // A 20x10 view box in a 100x100 image: scale 5, centred vertically (25 pixels above and below).
        RgbaImage image = SvgPicture.Parse(Svg("<rect x='10' y='0' width='10' height='10'/>", "10 0 20 10")).Rasterize(100, 100);

        // The view box starts at x = 10, so the rect moves to 0 before scaling and fills columns 0
        // to 49. Its height of 10 becomes 50, placed below the empty 25 rows.
        Assert.Equal((0, 25, 49, 74), image.OpaqueBounds());
    }

    [Theory]
    [InlineData("M 20 50 A 30 30 0 0 1 80 50", 80, 50)]
    [InlineData("M 20 50 A 10 10 0 0 0 80 50", 80, 50)]       // radii too small: scaled up to a half circle
    [InlineData("M 30 30 A 40 20 30 1 1 70 60", 70, 60)]
    [InlineData("M 30 30 a 40 20 -30 1 0 40 30", 70, 60)]
    [InlineData("M 30 30 A 0 20 0 0 1 70 60", 70, 60)]          // a zero radius is a straight line
    public void Arcs_end_on_their_end_points(string d, float x, float y)
    {
        // The last stored point is where the arc stops. The second row joins points 60 apart with
        // radii of 10, which must grow to 30 to reach; the fourth gives its end relative to 30,30.
        var end = PathDataParser.Parse(d).Points[^1];

        Assert.Equal(x, end.X, 3);
        Assert.Equal(y, end.Y, 3);
    }

    [Theory]
    [InlineData(1, 20)]   // sweep 1 turns clockwise on screen: over the top
    [InlineData(0, 80)]
    public void The_sweep_flag_picks_the_side_of_the_arc(int sweep, int throughY)
    {
        RgbaImage image = Draw($"<path d='M 20 50 A 30 30 0 0 {sweep} 80 50' fill='none' stroke='black' stroke-width='2'/>");

        // The arc's centre is 50,50 and its radius 30, so it crosses x = 50 at y 20 or y 80. The
        // mirrored pixel on the other side must stay clear.
        Assert.Equal(255, image.Alpha(50, throughY));
        Assert.Equal(0, image.Alpha(50, 100 - throughY));
        // Both ends lie on the line y = 50. An arc over the top has its last pixels in row 49,
        // just above that line, and one underneath starts in row 50.
        int nearEnds = throughY < 50 ? 49 : 50;
        Assert.True(image.Alpha(20, nearEnds) > 0 && image.Alpha(79, nearEnds) > 0);
    }

    [Fact]
    public void An_arc_passes_through_the_circle_it_describes()
    {
        var path = PathDataParser.Parse("M 20 50 A 30 30 0 0 1 80 50");
        var flat = new PolylineSet();
        Flattener.Flatten(path, 0.01f, flat);

        for (int i = 0; i < flat.PointCount; i++)
        {
            // Every flattened point should be 30 from the centre. The allowed 0.05 is wider than
            // the 0.01 passed to the flattener.
            float r = System.Numerics.Vector2.Distance(flat[i], new(50, 50));
            Assert.InRange(r, 29.95f, 30.05f);
        }
    }

    [Fact]
    public void Smooth_and_relative_commands_follow_the_current_point()
    {
        var path = PathDataParser.Parse("m10 10 h20 v20 l-5 5 c0 10 10 10 10 0 s10 -10 10 0 q5 5 10 0 t10 0 H0 V0 z");

        // Points are stored with control points included: p[4] and p[5] belong to the c command,
        // which ends at p[6]. Its second control point is 35,45, and mirrored through 35,35 that
        // gives 35,25 for p[7].
        var p = path.Points;
        Assert.Equal(new System.Numerics.Vector2(30, 10), p[1]);
        Assert.Equal(new System.Numerics.Vector2(30, 30), p[2]);
        Assert.Equal(new System.Numerics.Vector2(25, 35), p[3]);
        Assert.Equal(new System.Numerics.Vector2(35, 35), p[6]);            // end of c
        Assert.Equal(new System.Numerics.Vector2(35, 25), p[7]);            // s reflects c's second control point
        Assert.Equal(PathVerb.Close, path.Verbs[^1]);
    }

    [Fact]
    public void Opacity_blends_in_order_and_style_wins_over_attributes()
    {
        RgbaImage image = Draw(
            "<rect width='100' height='100' fill='#ffffff'/>" +
            "<rect width='50' height='100' fill='#000000' opacity='0.5'/>" +
            "<rect x='50' width='50' height='100' fill='red' style='fill: #0000ff; fill-opacity: .5'/>");

        // Half black over white is 127.5, so the range takes either rounding. The white below is
        // opaque, so the blended pixel stays fully opaque too.
        uint grey = image.Rgb(10, 10);
        Assert.InRange(grey >> 16, 0x7Eu, 0x81u);
        Assert.Equal(255, image.Alpha(10, 10));
        Assert.Equal(0x8080FFu, image.Rgb(60, 10));   // half blue over white
    }

    [Theory]
    // body on a clear image; two pixels that must come out the same (the element fades as a whole); their alpha
    [InlineData("<rect x='20' y='20' width='60' height='60' fill='red' stroke='blue' stroke-width='10' opacity='0.5'/>", 16, 50, 23, 50, 128)]
    [InlineData("<rect x='20' y='20' width='60' height='60' fill='red' stroke='blue' stroke-width='10' style='opacity: 50%'/>", 16, 50, 23, 50, 128)]
    [InlineData("<g opacity='0.5'><rect width='60' height='60' fill='red'/><rect x='30' width='60' height='60' fill='blue'/></g>", 40, 30, 80, 30, 128)]
    [InlineData("<g opacity='0.5'><g opacity='0.5'><rect width='60' height='60' fill='red'/><rect x='30' width='60' height='60' fill='blue'/></g></g>", 40, 30, 80, 30, 64)]
    [InlineData("<g opacity='0.5'><rect width='60' height='60' fill='red'/><rect x='30' width='60' height='60' fill='blue' opacity='0.5'/></g>", 10, 30, 10, 30, 128)]
    [InlineData("<g opacity='0.5'><rect x='30' width='60' height='60' fill='blue' opacity='0.5'/></g>", 40, 30, 80, 30, 64)]
    public void Opacity_fades_an_element_as_a_whole_so_its_own_overlaps_do_not_show_through(
        string body, int x1, int y1, int x2, int y2, int alpha)
    {
        // The paired pixels take one spot where two paints overlap and one where the upper paint
        // lies alone: columns 23 and 16 of the outlined rect, 40 and 80 of the two rects. Fading
        // each paint separately would let red through at the overlap. Nested halves multiply, 0.5
        // x 0.5 x 255 being about 64. The fifth row compares a pixel with itself, so its alpha is
        // the real check: the red rect must not take on the blue one's opacity.
        RgbaImage image = Draw(body);

        Assert.Equal(image.GetPixel(x1, y1), image.GetPixel(x2, y2));
        Assert.InRange(image.Alpha(x1, y1), alpha - 1, alpha + 1);
    }

    [Fact]
    public void Opacity_on_the_root_fades_the_whole_picture_as_one()
    {
        RgbaImage image = SvgPicture.Parse("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100' opacity='0.5'>" +
            "<rect width='60' height='60' fill='red'/><rect x='30' width='60' height='60' fill='blue'/></svg>").Rasterize(100, 100);

        Assert.Equal(image.GetPixel(80, 30), image.GetPixel(40, 30));
        Assert.InRange(image.Alpha(40, 30), 127, 129);
        // Fading shows in alpha alone, so the colour read without it is still full red.
        Assert.Equal(0xFF0000u, image.Rgb(10, 30));
    }

    [Fact]
    public void The_history_pictures_faded_sun_has_a_ring_of_one_tone()
    {
        string file = Path.Combine(AppContext.BaseDirectory, "content", "pictures", "questions", "history.svg");
        // Drawn at 256, the picture has one pixel per user unit, so its own coordinates can be
        // used. The outline covers radii 18.5 to 25.5: row 27 is about 24.5 from the centre, in
        // the outer half, and row 32 about 19.5, in the inner half. Columns 181 and 186 repeat
        // this on the left.
        RgbaImage image = SvgPicture.Parse(File.ReadAllText(file)).Rasterize(256, 256);

        // The sun (centre 206,52, radius 22, outline 7 wide): the outline's inner half lies over the sun's own
        // fill, its outer half over the background; faded as one, both halves are the same colour.
        Assert.Equal(image.Rgb(206, 27), image.Rgb(206, 32));
        Assert.Equal(image.Rgb(181, 52), image.Rgb(186, 52));
    }

    [Theory]
    // a quarter circle about (80,80) from (20,80) up to (80,20): it leaves going straight up and arrives going
    // right, so its butt ends are the lines y=80 and x=80, and square ends lie half the width past them
    [InlineData("butt", 80)]
    [InlineData("square", 90)]
    public void Butt_and_square_ends_are_square_to_the_curve_where_it_ends(string cap, int endColumn)
    {
        RgbaImage image = Draw($"<path d='M 20 80 A 60 60 0 0 1 80 20' fill='none' stroke='black' stroke-width='20' stroke-linecap='{cap}'/>");

        // The shape is symmetric, so the row where the lower end stops has the same number as the
        // column where the right end stops: 80 for butt, 90 for square.
        int endRow = 80 + (endColumn - 80);
        // The stroke spans 10 to 30 across its ends. Staying two pixels inside keeps its side
        // edges out of the check, so only the end line is measured.
        for (int across = 12; across <= 28; across++)
        {
            Assert.True(image.Alpha(endColumn - 1, across) >= 250, $"column {endColumn - 1}, row {across}: {image.Alpha(endColumn - 1, across)}");
            Assert.True(image.Alpha(endColumn, across) <= 5, $"column {endColumn}, row {across}: {image.Alpha(endColumn, across)}");
            Assert.True(image.Alpha(across, endRow - 1) >= 250, $"row {endRow - 1}, column {across}: {image.Alpha(across, endRow - 1)}");
            Assert.True(image.Alpha(across, endRow) <= 5, $"row {endRow}, column {across}: {image.Alpha(across, endRow)}");
        }
    }

    [Fact]
    public void An_open_outline_that_comes_back_to_its_start_draws_the_way_back()
    {
        RgbaImage image = Draw("<polyline points='20,20 80,20 80,80 20,20' fill='none' stroke='black' stroke-width='4'/>");

        // Pixel 50,50 lies on the last leg, from 80,80 back to 20,20. Taking the repeated start
        // point as a closing mark and dropping it would leave that diagonal undrawn.
        Assert.Equal(255, image.Alpha(50, 50));
        Assert.Equal(255, image.Alpha(50, 20));
    }

    [Theory]
    [InlineData("#abc", 0xAABBCCu)]
    [InlineData("#A1B2C3", 0xA1B2C3u)]
    [InlineData("rgb(10, 20, 30)", 0x0A141Eu)]
    [InlineData("rgb(100%, 0%, 50%)", 0xFF0080u)]
    [InlineData("orange", 0xFFA500u)]
    [InlineData("Grey", 0x808080u)]
    public void Colours_are_read_in_their_usual_forms(string colour, uint rgb)
    {
        // Short hex doubles each digit, so #abc is AABBCC. In percentages 50% of 255 is 127.5,
        // which must round up to 0x80, and names are matched whatever their case. Four pixels a
        // side are enough, since the rect fills the image.
        RgbaImage image = Draw($"<rect width='100' height='100' fill='{colour}'/>", size: 4);

        Assert.Equal(rgb, image.Rgb(1, 1));
    }

    [Fact]
    public void Fill_none_and_display_none_draw_nothing()
    {
        // Display none on a group must hide its children, and it has to work from a style as well
        // as an attribute. The circle of radius 0 is valid but has no area.
        RgbaImage image = Draw(
            "<rect width='100' height='100' fill='none'/><g display='none'><rect width='100' height='100'/></g>" +
            "<rect width='100' height='100' style='display:none'/><circle r='0'/>");

        Assert.Equal(0, image.CoveredPixels());
    }

    [Fact]
    public void Rounded_rect_corners_are_cut()
    {
        RgbaImage image = Draw("<rect x='0' y='0' width='100' height='100' rx='30' fill='black'/>");

        // With rx alone, the corner is a quarter circle of radius 30 about 30,30. Pixel 2,2 is
        // about 39 from that point and so cut off, while 30,2 lies where the straight top edge
        // begins.
        Assert.Equal(0, image.Alpha(2, 2));
        Assert.Equal(255, image.Alpha(30, 2));
        Assert.Equal(255, image.Alpha(12, 12));   // inside the corner's quarter circle
        Assert.Equal(0, image.Alpha(97, 97));
    }

    [Fact]
    public void Extreme_coordinates_are_clipped_instead_of_failing()
    {
        RgbaImage image = Draw(
            "<path d='M0 0 L3e38 1e-30 L0 50 Z' fill='black'/>" +
            "<path d='M-3e38 0.1 L3e38 70 L0 80 Z' fill='black'/>" +   // an edge too wide for a float: its slope is infinite
            "<path d='M-1e30 60 L1e30 61 L1e30 62 Z' fill='black' stroke='red' stroke-width='1e20'/>" +
            "<circle cx='50' cy='50' r='1e-20' stroke='black' stroke-width='0.0001' stroke-linecap='round'/>");

        // Getting here is the real test: parsing, flattening, stroking and filling must all finish
        // on such values without throwing. No claim is made about which pixels they fill.
        Assert.Equal(100, image.Width);
    }
}
