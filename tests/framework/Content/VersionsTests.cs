/*
 * Tests the binary form of a version list against one hand-built sample. The sample is parsed,
 * printed, written back and queried, and then damaged by truncation, by a wrong count or by one
 * changed field. Each damaged form must end in InvalidDataException. A last test checks the CRC32
 * helper, whose output has the same form as the crc stored for a bundle.
 */
using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.Tests;

public sealed class VersionsTests
{
    /// <summary>
    /// A string is one length byte and its characters, and a count is four bytes, low byte first.
    /// The version thus takes bytes 0 to 3 and the count of dirs bytes 4 to 7, and the slices in
    /// the false count test depend on this.
    /// </summary>
    private static readonly byte[] s_stored = Convert.FromHexString(string.Concat(
        "03312E32", // ver "1.2"
        "01000000" + "0164", // dirs: "d"
        "01000000" + "03622E76", // variants: "b.v"
        "01000000" + "0161" + "07000000" + "00000000", // assets: "a" in bundle 7, folder 0
        "01000000" + "00" + "0900000000000000" + "0162" + "0168" + "086362663433393236" + "01000000" + "00000000", // bundles
        "01000000" + "0170" + "01000000" + "00000000")); // patches: "p" of bundle 0

    [Fact]
    public void The_stored_form_reads_and_writes_byte_for_byte()
    {
        var list = Versions.Parse(s_stored);

        Assert.Equal(
            "ver:\n1.2\nactiveVariants:\nb.v\ndirs:\nd\nassets:\nname=a, bundle=7, dir=0\n" +
            "bundles:\nid=0, name=b, len=9, location=0, hash=h, crc=cbf43926, children=0\npatches:\nname=p, files=0\n",
            list.ToString());
        Assert.Equal(s_stored, list.ToBytes());
        Assert.Equal(list.bundles, list.GetFiles("p"));
        Assert.Empty(list.GetFilesInBuild());
        // The same bytes give no file in the build by default and one when parsed with outside
        // set.
        Assert.Single(Versions.Parse(s_stored, outside: true).GetFilesInBuild());
    }

    [Fact]
    public void A_list_cut_anywhere_is_refused()
    {
        // Stops one short of the full length, because the whole sample is valid.
        for (int length = 0; length < s_stored.Length; length++)
        {
            Assert.Throws<InvalidDataException>(() => Versions.Parse(s_stored[..length]));
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_false_count_is_refused(int count) =>
        Assert.Throws<InvalidDataException>(
            () => Versions.Parse([.. s_stored[..4], .. BitConverter.GetBytes(count), .. s_stored[8..]]));

    [Fact]
    public void Each_unsound_field_is_refused()
    {
        string[] names = ["", "/etc/x", "../x", "a/../../x", "a\\b", "c:x", "a/", "a\0", "Versions.bundle"];
        // Each entry breaks one rule. An index of 1, for example, is out of range because the
        // sample holds one dir and one bundle.
        Action<Versions>[] faults =
        [
            .. names.Select<string, Action<Versions>>(name => list => list.bundles[0].name = name),
            list => list.ver = "1",
            list => list.ver = "1.x",
            list => list.ver = "1.+0.1",
            list => list.activeVariants = ["b"],
            list => list.activeVariants = ["b./../../x"],
            list => list.assets[0].dir = 1,
            list => list.bundles[0].children = [-1],
            list => list.bundles[0].len = -1,
            list => list.bundles[0].crc = "../../xy",
            list => list.bundles[0].crc = "cbf4392",
            list => list.patches[0].files = [1],
        ];

        Assert.All(faults, spoil =>
        {
            // A fresh parse for each fault keeps an earlier fault from causing the refusal.
            var list = Versions.Parse(s_stored);
            spoil(list);
            Assert.Throws<InvalidDataException>(() => Versions.Parse(list.ToBytes()));
        });
    }

    [Fact]
    public void The_checksum_is_the_standard_one()
    {
        // The published CRC-32 check value for these nine digits is cbf43926, so a wrong
        // polynomial or bit order would show here.
        Assert.Equal("cbf43926", Content.Utility.GetCRC32Hash("123456789"));
        Assert.Equal("cbf43926", Content.Utility.GetCRC32Hash(new MemoryStream("123456789"u8.ToArray())));
    }
}
