/*
 * Pins down what the SVG parser accepts, refuses and reports. Malformed documents must throw a
 * FormatException whose message starts with an element and its line. Valid documents using
 * features the renderer lacks must still parse, with notes in Ignored that say what was left out.
 * The remaining tests compare parsed values, path points or drawn pixels with what equivalent
 * plain input should give.
 */
using Skyrung.Platform.Pictures;
using static Skyrung.Tests.Platform.Pictures.SvgFixture;

namespace Skyrung.Tests.Platform.Pictures;

public sealed class SvgParseTests
{
    /// <summary>
    /// Faults in the XML itself are reported on the root, even when they sit deeper: the undeclared
    /// prefix on x:rect names &lt;svg&gt;. Faults in an attribute's value name the element that
    /// carries it. In the arc row the fourth number is a flag, which may be 0 or 1, so 2 is
    /// refused; '#12' has too few digits, and 'rgb(1,2)' lacks a channel.
    /// </summary>
    [Theory]
    // document, the element the message must name, a fragment of the reason
    [InlineData("<svg viewBox='0 0 10 10'><rect", "<svg>", "XML")]
    [InlineData("<svg viewBox='0 0 10 10'><g></svg>", "<svg>", "does not match <g>")]
    [InlineData("<svg viewBox='0 0 10 10' viewBox='0 0 5 5'/>", "<svg>", "given twice")]
    [InlineData("<svg viewBox='0 0 10 10'><x:rect width='1' height='1'/></svg>", "<svg>", "undeclared prefix")]
    [InlineData("<svg viewBox='0 0 10 10'><rect width='1&nbsp;' height='1'/></svg>", "<svg>", "&nbsp;")]
    [InlineData("<svg viewBox='0 0 10 10'/><svg/>", "<svg>", "more than one root")]
    [InlineData("<svg viewBox='0 0 10 10'><rect width=1 height='1'/></svg>", "<svg>", "quoted")]
    [InlineData("<html xmlns='http://www.w3.org/2000/svg'/>", "<html>", "root")]
    [InlineData("<svg viewBox='0 0 10'/>", "<svg>", "viewBox")]
    [InlineData("<svg viewBox='0 0 0 10'/>", "<svg>", "positive")]
    [InlineData("<svg/>", "<svg>", "viewBox")]
    [InlineData("<svg viewBox='0 0 10 10'><path d='L 5 5'/></svg>", "<path>", "move")]
    [InlineData("<svg viewBox='0 0 10 10'><path d='M 5 5 L 6'/></svg>", "<path>", "number")]
    [InlineData("<svg viewBox='0 0 10 10'><path d='M 5 5 X 6 7'/></svg>", "<path>", "unknown command")]
    [InlineData("<svg viewBox='0 0 10 10'><path d='M 5 5 A 1 1 0 2 0 6 7'/></svg>", "<path>", "flag")]
    [InlineData("<svg viewBox='0 0 10 10'><rect width='abc' height='4'/></svg>", "<rect>", "width 'abc'")]
    [InlineData("<svg viewBox='0 0 10 10'><rect width='-4' height='4'/></svg>", "<rect>", "negative")]
    [InlineData("<svg viewBox='0 0 10 10'><rect width='5%' height='4'/></svg>", "<rect>", "width '5%'")]
    [InlineData("<svg viewBox='0 0 10 10'><circle r='-1'/></svg>", "<circle>", "negative")]
    [InlineData("<svg viewBox='0 0 10 10'><circle r='2' fill='#12'/></svg>", "<circle>", "#12")]
    [InlineData("<svg viewBox='0 0 10 10'><circle r='2' style='stroke: bluish'/></svg>", "<circle>", "bluish")]
    [InlineData("<svg viewBox='0 0 10 10'><circle r='2' fill='rgb(1,2)'/></svg>", "<circle>", "rgb(1,2)")]
    [InlineData("<svg viewBox='0 0 10 10'><g transform='spin(4)'/></svg>", "<g>", "spin")]
    [InlineData("<svg viewBox='0 0 10 10'><g transform='rotate(1 2)'/></svg>", "<g>", "rotate")]
    [InlineData("<svg viewBox='0 0 10 10'><g transform='translate(1 2'/></svg>", "<g>", "translate")]
    [InlineData("<svg viewBox='0 0 10 10'><polygon points='1 2 3'/></svg>", "<polygon>", "pair")]
    [InlineData("<svg viewBox='0 0 10 10'><line x2='1' y2='1' stroke-width='-2'/></svg>", "<line>", "stroke-width")]
    [InlineData("<svg viewBox='0 0 10 10'><path d='M0 0h1' fill-rule='odd'/></svg>", "<path>", "fill-rule")]
    [InlineData("<svg viewBox='0 0 10 10'><path d='M0 0h1' opacity='half'/></svg>", "<path>", "opacity")]
    public void Malformed_input_throws_a_format_exception_naming_the_element(string document, string element, string reason)
    {
        var error = Assert.Throws<FormatException>(() => SvgPicture.Parse(document));

        // The message has to open with the element, while the reason may stand anywhere in it, so
        // the wording around it can change freely.
        Assert.StartsWith(element, error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void The_message_gives_the_line_of_the_bad_element()
    {
        string document = "<svg viewBox='0 0 10 10'>\n<rect width='1' height='1'/>\n<rect width='x' height='1'/>\n</svg>";

        var error = Assert.Throws<FormatException>(() => SvgPicture.Parse(document));

        Assert.StartsWith("<rect> on line 3:", error.Message);
    }

    [Fact]
    public void Unsupported_elements_are_listed_once_per_kind_and_left_out_with_their_content()
    {
        // The two text elements share one note, while title and desc give none. Both rects are
        // noted because their reasons differ: the first fill has no fallback colour, and the
        // second falls back to #ff0000.
        var picture = SvgPicture.Parse(Svg(
            "<defs><linearGradient id='g'/><filter id='f'/></defs>" +
            "<text x='1' y='1'>hello</text><text>again</text>" +
            "<image href='x.png' width='5' height='5'/>" +
            "<title>a picture</title><desc>not drawn, not a problem</desc>" +
            "<foreignObject><rect width='100' height='100'/></foreignObject>" +
            "<rect width='10' height='10' fill='url(#g)'/>" +
            "<rect width='10' height='10' fill='url(#g) #ff0000'/>"));

        Assert.Equal(["linearGradient", "filter", "text", "image", "foreignObject", "rect", "rect"],
            picture.Ignored.Select(n => n.Element));
        // The rect inside foreignObject is not counted either, since the content of an unsupported
        // element goes with it.
        Assert.Equal(1, picture.ShapeCount);   // the gradient without a fallback paints nothing
        Assert.Equal(0xFF0000u, picture.Rasterize(100, 100).Rgb(5, 5));
    }

    /// <summary>
    /// Each faulty row must give exactly one note, so the rect inside the masked group must not add
    /// its own. The last two rows hold values that ask for nothing special, an opacity, which the
    /// renderer supports, and attributes that do not affect drawing.
    /// </summary>
    [Theory]
    // the body on line 2 of the document, the note it must give (empty: none)
    [InlineData("<rect width='9' height='9' clip-path='url(#c)'/>", "<rect> on line 2: clip-path 'url(#c)' is ignored: drawn unclipped")]
    [InlineData("<g mask='url(#m)'><rect width='9' height='9'/></g>", "<g> on line 2: mask 'url(#m)' is ignored")]
    [InlineData("<rect width='9' height='9' filter='url(#blur)'/>", "<rect> on line 2: filter 'url(#blur)' is ignored")]
    [InlineData("<path d='M0 0H9' stroke='red' style='stroke-dasharray: 3 1'/>", "<path> on line 2: stroke-dasharray '3 1' is ignored: the stroke is drawn solid")]
    [InlineData("<rect width='9' height='9' visibility='hidden'/>", "<rect> on line 2: visibility 'hidden' is ignored")]
    [InlineData("<use href='#a'/>", "<use> on line 2: references are not followed")]
    [InlineData("<radialGradient id='g'/>", "<radialGradient> on line 2: gradients and patterns are not drawn")]
    [InlineData("<rect width='9' height='9' stroke='url(#g)'/>", "<rect> on line 2: stroke 'url(#g)' names a gradient or pattern, which is not drawn: no stroke")]
    [InlineData("<style>rect { fill: red }</style>", "<style> on line 2: style sheets are not read")]
    // what changes nothing is not a note
    [InlineData("<rect width='9' height='9' stroke-dasharray='none' clip-path='none' visibility='visible' opacity='0.5'/>", "")]
    [InlineData("<rect width='9' height='9' class='big' id='r' data-x='1'/>", "")]
    public void What_the_renderer_leaves_out_is_noted_with_its_element_and_line(string body, string note)
    {
        var picture = SvgPicture.Parse($"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10'>\n{body}\n</svg>");

        // The note is compared by its start, so a row may leave out the rest of a longer
        // explanation.
        if (note.Length == 0) Assert.Empty(picture.Ignored);
        else Assert.StartsWith(note, Assert.Single(picture.Ignored).ToString());
    }

    [Fact]
    public void A_note_is_given_once_per_element_kind_and_reason_at_its_first_line()
    {
        var picture = SvgPicture.Parse("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10' preserveAspectRatio='none'>\n" +
            "<text>a</text>\n<text>b</text>\n<circle r='2' stroke-dasharray='1'/>\n<rect width='1' height='1' stroke-dasharray='1'/>\n</svg>");

        Assert.Equal([
            "<svg> on line 1: preserveAspectRatio 'none' is ignored: the picture is fitted whole and centred",
            "<text> on line 2: text is not drawn",
            "<circle> on line 4: stroke-dasharray '1' is ignored: the stroke is drawn solid",
            "<rect> on line 5: stroke-dasharray '1' is ignored: the stroke is drawn solid",
        ], picture.Ignored.Select(n => n.ToString()));
    }

    [Fact]
    public void Size_attributes_and_doctype_are_accepted()
    {
        // With no viewBox, the width and height supply one that starts at 0,0, and the px ending
        // is accepted. A root with neither is refused, as the '<svg/>' row above shows.
        var picture = SvgPicture.Parse(
            "<?xml version='1.0'?><!DOCTYPE svg PUBLIC '-//W3C//DTD SVG 1.1//EN' 'http://www.w3.org/Graphics/SVG/1.1/DTD/svg11.dtd'>" +
            "<svg xmlns='http://www.w3.org/2000/svg' width='64px' height='32'><rect width='64' height='32'/></svg>");

        Assert.Equal(new ViewBox(0, 0, 64, 32), picture.ViewBox);
        Assert.Equal(64, picture.Width);
        Assert.Equal(32, picture.Height);
    }

    [Fact]
    public void Comments_character_references_cdata_and_other_namespaces_read_as_xml_says()
    {
        string plain = Svg("<rect x='10' y='10' width='50' height='50' fill='#336699' stroke='red' stroke-width='4'/>");
        // The references spell ordinary characters: &#48; is 0 and &#x31; is 1, so x and y both
        // read 10; &#x23; is the # of the colour and &#32; a space. The three full-size rects sit
        // in a foreign element, in CDATA and in a comment. Drawing any of them would cover the
        // plain picture and break the comparison below.
        string dressed =
            "\uFEFF<?xml version='1.0' encoding='UTF-8'?>\r\n<!-- made by hand -->\r\n<!DOCTYPE svg [ <!ENTITY e 'x'> ]>\r\n" +
            "<svg xmlns='http://www.w3.org/2000/svg' xmlns:ed='urn:editor' viewBox='0 0 100 100' ed:version='2'>" +
            "<ed:guides><rect width='100' height='100'/></ed:guides><![CDATA[ <rect width='100' height='100'/> ]]>" +
            "<rect x='1&#48;' y='&#x31;0' width='50'\r\n height='50' fill='&#x23;336699' stroke='red' ed:locked='true' style='stroke-width:&#32;4'/>" +
            "<!-- <rect width='100' height='100'/> --></svg>";

        var expected = SvgPicture.Parse(plain);
        var picture = SvgPicture.Parse(dressed);

        Assert.Equal(expected.ShapeCount, picture.ShapeCount);
        // Elements and attributes from another namespace are passed over without a note, unlike
        // unsupported SVG elements.
        Assert.Empty(picture.Ignored);
        Assert.Equal(expected.Rasterize(64, 64).Pixels, picture.Rasterize(64, 64).Pixels);
    }

    [Fact]
    public void Numbers_run_together_the_way_svg_allows()
    {
        // "-5.5.5" is -5.5 then .5; "1e1" is 10; flags need no separator.
        var path = PathDataParser.Parse("M10-5.5.5 1e1L0,0a5 5 0 1020 0");

        // The path begins at 10,-5.5, and the pair .5 and 1e1 gives 0.5,10. After the line to 0,0
        // the arc reads radii 5 and 5, rotation 0, then "1020" as flag 1, flag 0 and x 20, so it
        // ends at 20,0.
        Assert.Equal(new System.Numerics.Vector2(10, -5.5f), path.Points[0]);
        Assert.Equal(new System.Numerics.Vector2(0.5f, 10), path.Points[1]);   // the repeated move is a line
        Assert.Equal(new System.Numerics.Vector2(20, 0), path.Points[^1]);
    }
}
