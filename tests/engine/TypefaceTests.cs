/*
 * Checks that Typefaces.Find takes each weight from the build's fonts folder when the file is
 * there and from the installed fonts otherwise. The family name of the result tells which folder a
 * face came from, since the copies belong to other families than the installed default.
 */
namespace Towerwake.Tests;

public sealed class TypefaceTests : IDisposable
{
    readonly string build = Directory.CreateTempSubdirectory("towerwake-").FullName;

    public void Dispose() => Directory.Delete(build, recursive: true);

    /// <summary>Other faces of the family's maker, under the game's file names, stand for a build's own copy.</summary>
    [Theory]
    [InlineData("NanumGothic.ttf", "NanumMyeongjoBold.ttf", "NanumGothic", "NanumMyeongjo")]
    [InlineData(null, "NanumMyeongjoBold.ttf", "NanumSquareRound", "NanumMyeongjo")]
    [InlineData(null, null, "NanumSquareRound", "NanumSquareRound")]
    public void A_build_draws_with_the_faces_in_its_fonts_folder_before_the_installed_ones(
        string? regularCopy, string? boldCopy, string regularFamily, string boldFamily)
    {
        string fonts = Directory.CreateDirectory(Path.Combine(build, "content", "fonts")).FullName;
        foreach (var (copy, file) in new[] { (regularCopy, Typefaces.RegularFile), (boldCopy, Typefaces.BoldFile) })
        {
            // A null copy leaves that weight out of the build folder, so regular and bold can fall
            // back independently, as in the second case.
            if (copy != null)
                File.Copy(Path.Combine(Typefaces.SystemFolder, copy), Path.Combine(fonts, file));
        }

        var (regular, bold) = Typefaces.Find(fonts, Typefaces.SystemFolder);
        Assert.Equal((regularFamily, boldFamily), (regular.FamilyName, bold.FamilyName));
    }
}
