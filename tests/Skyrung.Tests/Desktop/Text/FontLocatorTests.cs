using Skyrung.Desktop.Text;

namespace Skyrung.Tests.Desktop.Text;

public sealed class FontLocatorTests
{
    private const string Noto = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc";
    private const string Droid = "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf";
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    private const string NotoList =
        Noto + "\t0\tNoto Sans CJK JP\tBold\n" + Noto + "\t1\tNoto Sans CJK KR\tBold\n" + Noto + "\t2\tNoto Sans CJK SC\tBold\n"
        + Noto + "\t7\tNoto Sans Mono CJK SC\tBold\n" + "/usr/share/fonts/opentype/noto/NotoSerifCJK-Regular.ttc\t2\tNoto Serif CJK SC\tRegular\n";

    private static FontSource? Find(int language, string? match, string? list, params string[] files) =>
        FontLocator.FindCjk(language, _ => match, _ => list, path => files.Contains(path));

    [Theory]
    // fontconfig's match covers the language: it is taken with its face.
    [InlineData(LanguageIds.Korean, Noto + "\t1", NotoList, Noto, 1)]
    // Its match is a Latin font (fontconfig always answers): the best covering font, bold sans of the region.
    [InlineData(LanguageIds.Chinese, DejaVu + "\t0", NotoList, Noto, 2)]
    [InlineData(LanguageIds.Japanese, DejaVu + "\t0", NotoList, Noto, 0)]
    // No fontconfig: the Debian paths, the Noto collection's face for the language.
    [InlineData(LanguageIds.Japanese, null, null, Noto, 0)]
    [InlineData(LanguageIds.German, null, null, Noto, 2)]
    public void The_cjk_font_is_found_in_the_face_for_the_language(int language, string? match, string? list, string file, int face)
    {
        Assert.Equal(new FontSource(file, face), Find(language, match, list, Noto, DejaVu, "/usr/share/fonts/opentype/noto/NotoSerifCJK-Regular.ttc"));
    }

    [Fact]
    public void Without_noto_the_droid_fallback_is_used_and_without_either_there_is_none()
    {
        Assert.Equal(new FontSource(Droid), Find(LanguageIds.Chinese, null, null, Droid));
        Assert.Null(Find(LanguageIds.Chinese, DejaVu + "\t0", "", DejaVu));
        // A listed font whose file is gone does not count.
        Assert.Null(Find(LanguageIds.Korean, Noto + "\t1", NotoList, DejaVu));
    }
}
