/*
 * Checks how SVG art is read, drawn and refused, without starting the engine. One test writes the
 * fixture to a temporary file, rasterises a frame of it and compares single pixels; another lists
 * what a document holds that is not drawn; the last fills a folder with malformed pictures and
 * expects one error for each. PictureFile and ContentCheck take paths, so these files have to lie
 * on disk, and finally blocks delete them even when an assertion fails.
 */
using System.Text;
using SkiaSharp;

namespace Towerwake.Tests;

public sealed class PictureTests
{
    /// <summary>A square in defs, posed by frames the ways the art poses its parts.</summary>
    const string Fixture = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" fill="#ff0000">
          <defs>
            <path id="square" d="M0 0 H20 V20 H0 Z"/>
            <linearGradient id="dark-to-light"><stop offset="0" stop-color="#000"/><stop offset="1" stop-color="#fff"/></linearGradient>
            <clipPath id="left-strip"><rect x="0" y="0" width="10" height="100"/></clipPath>
          </defs>
          <use href="#square" x="10" y="10"/>
          <g data-frame="posed" transform="translate(50 0) scale(2)">
            <use href="#square" fill="#00ff00" stroke="#0000ff" stroke-width="2"/>
          </g>
          <g data-frame="layered">
            <g clip-path="url(#left-strip)"><rect x="0" y="60" width="40" height="40" fill="#0000ff"/></g>
            <g opacity="0.5"><use href="#square" x="50" y="60" fill="#fff"/><use href="#square" x="50" y="60" fill="#fff"/></g>
            <rect x="70" y="60" width="30" height="40" fill="url(#dark-to-light)"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// At 100 by 100 a pixel is one unit of the view box. The posed square covers 50 to 90 across,
    /// and its stroke of 2, doubled, runs from 88 to 92, so x 89 is blue. Two white squares under
    /// one opacity give alpha 80; each at half would give bf. The gradient runs from 70 to 100: the
    /// centre of pixel 71 is 1.5 / 30 along, and 0.05 * 255 rounds to 13, or 0d; pixel 98 is 0.95
    /// along, or f2.
    /// </summary>
    [Theory]
    [InlineData(null, 20, 20, "ff0000ff")] // use with x and y, filled as the root says
    [InlineData(null, 80, 20, "00000000")] // frames are left out
    [InlineData("posed", 70, 20, "00ff00ff")] // use inside a scaled group
    [InlineData("posed", 89, 20, "0000ffff")] // its stroke, doubled by the scale
    [InlineData("posed", 5, 80, "00000000")] // another frame
    [InlineData("layered", 5, 80, "0000ffff")] // inside the clip
    [InlineData("layered", 25, 80, "00000000")] // outside it
    [InlineData("layered", 60, 70, "ffffff80")] // two shapes under one group opacity, not each at half
    [InlineData("layered", 71, 80, "0d0d0dff")] // the gradient spans the rectangle it fills
    [InlineData("layered", 98, 80, "f2f2f2ff")]
    public void A_picture_draws_its_uses_clips_groups_and_gradients_where_they_stand(string? frame, int x, int y, string rgba)
    {
        // A fresh name for each case, so that no case overwrites another's file.
        string path = Path.Combine(Path.GetTempPath(), $"picture-{Guid.NewGuid():N}.svg");
        File.WriteAllText(path, Fixture);
        try
        {
            using var image = new PictureFile(path).Rasterise(frame, 100, 100);
            using var pixels = image.PeekPixels();
            // The colour comes back with alpha divided out, so half-transparent white reads as
            // ffffff80 and not 80808080.
            var colour = pixels.GetPixelColor(x, y);
            Assert.Equal(rgba, $"{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}{colour.Alpha:x2}", NearlyEqual.Instance);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void What_the_game_does_not_draw_is_named()
    {
        var document = PictureDocument.Read(Encoding.UTF8.GetBytes("""
            <svg viewBox="0 0 10 10"><filter id="blur"/><rect width="5" height="5" style="fill:red" data-frame="a"/>
            <pattern id="dots" width="2" height="2"/></svg>
            """));

        // The pattern is named because it leaves out patternUnits, whose default in SVG is
        // objectBoundingBox.
        Assert.Equal(["filter", "rect style", "pattern patternUnits other than userSpaceOnUse"], document.Undrawn());
    }

    /// <summary>Pictures that drawing could not finish or measuring could not read, and the fault that each is refused for.</summary>
    static readonly (string Name, string File, string Fault)[] Malformed =
    [
        ("pattern-filled-with-itself", Svg("""
            <pattern id="p" width="4" height="4" patternUnits="userSpaceOnUse"><rect width="2" height="2" fill="url(#p)"/></pattern>
            <rect width="10" height="10" fill="url(#p)"/>
            """), "uses, patterns and clips lead into one another more than 16 deep at url(#p)"),
        ("pattern-stroked-with-itself", Svg("""
            <pattern id="p" width="4" height="4" patternUnits="userSpaceOnUse"><g stroke="url(#p)"><rect width="2" height="2"/></g></pattern>
            <g fill="url(#p)"><rect width="10" height="10"/></g>
            """), "uses, patterns and clips lead into one another more than 16 deep at url(#p)"),
        ("clip-that-uses-itself", Svg("""
            <clipPath id="c"><use id="u" href="#u"/></clipPath><rect width="10" height="10" clip-path="url(#c)"/>
            """), "uses, patterns and clips lead into one another more than 16 deep at #u"),
        ("loop-of-four-uses", Svg("""
            <defs><g id="a"><rect width="1" height="1"/><use href="#a"/><use href="#a"/><use href="#a"/><use href="#a"/></g></defs><use href="#a"/>
            """), "uses, patterns and clips lead into one another more than 16 deep at #a"),
        ("loop-of-two-uses", Svg("""
            <defs><g id="a"><rect width="1" height="1"/><use href="#a" x="1"/><use href="#a" y="1"/></g></defs><use href="#a"/>
            """), "uses, patterns and clips lead into one another more than 16 deep at #a"),
        ("uses-doubling-15-deep", Svg("<defs><rect id=\"g0\" width=\"1\" height=\"1\"/>"
            + string.Concat(Enumerable.Range(1, 15).Select(level => $"<g id=\"g{level}\"><use href=\"#g{level - 1}\"/><use href=\"#g{level - 1}\" x=\"1\"/></g>"))
            + "</defs><use href=\"#g15\"/>"), "drawing it visits more than 20,000 elements"),
        ("nested-groups", Svg(string.Concat(Enumerable.Repeat("<g>", 100_000)) + string.Concat(Enumerable.Repeat("</g>", 100_000))),
            "its elements nest more than 64 deep"),
        ("view-of-three", Svg("""<rect width="5" height="5"/>""", viewBox: "0 0 10"), "the viewBox of the svg element needs 4 numbers, not \"0 0 10\""),
        ("frame-view-of-three", Svg("""<g data-frame="a" data-view="0 0 10"/>"""), "the data-view of the frame a needs 4 numbers, not \"0 0 10\""),
        ("pivot-of-one", Svg("""<g data-frame="a" data-pivot="5"/>"""), "the data-pivot of the frame a needs 2 numbers, not \"5\""),
        ("border-of-three", Svg("""<g data-frame="a" data-border="1 2 3"/>"""), "the data-border of the frame a needs 4 numbers, not \"1 2 3\""),
        ("scale-of-none", Svg("""<g data-frame="a" data-scale=""/>"""), "the data-scale of the frame a needs a number, not \"\""),
    ];

    /// <summary>
    /// Faults must come back as text, one a file. The limits work together: the doubling row chains
    /// 16 uses, which the depth limit allows, yet would reach its smallest rectangle 2^15 = 32,768
    /// times and so breaks the limit of 20,000 elements. The loops of uses go deeper than 16 before
    /// they visit that many, so they are refused for their depth.
    /// </summary>
    [Fact]
    public void A_malformed_picture_is_one_content_error_naming_its_file_and_fault()
    {
        string folder = Directory.CreateTempSubdirectory("pictures-").FullName;
        try
        {
            foreach (var (name, file, _) in Malformed)
                File.WriteAllText(Path.Combine(folder, name + ".svg"), file);

            var expected = Malformed.Select(row => $"art: {Path.Combine(folder, row.Name)}.svg: {row.Fault}");
            // Both sides are sorted, so the order in which files are found does not matter, while
            // a second error for one file would still make the lists differ.
            Assert.Equal(expected.Order(StringComparer.Ordinal), ContentCheck.PictureFileProblems(folder).Order(StringComparer.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static string Svg(string body, string viewBox = "0 0 10 10") => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">{body}</svg>""";

    /// <summary>Compares colours written as hex, allowing a step or two of rounding in each channel.</summary>
    sealed class NearlyEqual : IEqualityComparer<string>
    {
        public static NearlyEqual Instance { get; } = new();

        /// <summary>
        /// Both strings need eight hex digits, two a channel; a shorter one makes Substring throw.
        /// 0d against 0f passes, 13 and 15 being 2 apart, while 0d against 10 fails. Null equals
        /// nothing, not even null.
        /// </summary>
        public bool Equals(string? expected, string? actual) =>
            expected != null && actual != null && Enumerable.Range(0, 4)
                .All(i => Math.Abs(Convert.ToInt32(expected.Substring(i * 2, 2), 16) - Convert.ToInt32(actual.Substring(i * 2, 2), 16)) <= 2);

        /// <summary>
        /// Equality with a tolerance chains from one colour to the next, so only a constant hash
        /// keeps equal strings from hashing apart.
        /// </summary>
        public int GetHashCode(string text) => 0;
    }
}
