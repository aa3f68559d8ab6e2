/*
 * Keeps the committed manifest equal to what a fresh build from the level folder gives, and checks
 * the format of its lines on a small folder made for the test.
 */
namespace BubbleForest.Tests.Levels;

using BubbleForest.Levels;

public class ContentManifestTests
{
    [Fact]
    public void The_committed_manifest_lists_every_level_file_with_its_digest()
    {
        string committed = File.ReadAllText(Path.Combine(CommittedLevels.Folder, ContentManifest.FileName));

        Assert.Equal(ContentManifest.Build(CommittedLevels.Folder), committed);
        // One line a level, so a stray file in the folder fails here even when the manifest was
        // rebuilt with it.
        Assert.Equal(LevelTable.LevelCount, committed.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    [Fact]
    public void Entries_are_sorted_paths_with_lower_case_digests_and_leave_out_the_manifest()
    {
        string folder = Directory.CreateTempSubdirectory("manifest-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "Config"));
            File.WriteAllText(Path.Combine(folder, "b"), "abc");
            File.WriteAllText(Path.Combine(folder, "Config", "a.xml"), "");
            // An earlier manifest must be replaced and not listed as an entry.
            File.WriteAllText(Path.Combine(folder, ContentManifest.FileName), "old");

            ContentManifest.Write(folder);

            // Upper case sorts before lower case, so Config/a.xml precedes b.
            Assert.Equal(
                "Config/a.xml|d41d8cd98f00b204e9800998ecf8427e\nb|900150983cd24fb0d6963f7d28e17f72\n",
                File.ReadAllText(Path.Combine(folder, ContentManifest.FileName)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
