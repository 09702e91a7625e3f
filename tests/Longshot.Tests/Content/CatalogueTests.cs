/*
 * Checks the embedded catalogue's list lengths and rising rewards, and that Catalogue.Parse turns
 * bad input into a CatalogueException with a telling message.
 */
using Longshot.Content;

namespace Longshot.Tests.Content;

public class CatalogueTests
{
    [Fact]
    public void The_shipped_content_has_every_level()
    {
        var c = Catalogue.Embedded;
        Assert.Equal(Catalogue.LevelsPerStory, c.StoryOne.Objectives.Length);
        Assert.Equal(Catalogue.LevelsPerStory, c.StoryTwo.Cash.Length);
        // Pairs each of the first ten rewards with its successor, giving nine pairs; equal
        // neighbours fail too.
        Assert.True(c.StoryOne.Cash.Take(10).Zip(c.StoryOne.Cash.Skip(1).Take(9)).All(p => p.First < p.Second), "story one's rewards rise");
    }

    [Theory]
    [InlineData("{", "not valid JSON")]
    [InlineData("{\"storyTwo\":{}}", "storyOne is missing")]
    public void A_malformed_content_file_is_an_error_that_names_the_field(string json, string expected)
    {
        var e = Assert.Throws<CatalogueException>(() => Catalogue.Parse(json));
        Assert.Contains(expected, e.Message);
    }
}
