using Longshot.Content;

namespace Longshot.Tests.Content;

public class CatalogueTests
{
    private const string Story = "{\"title\":\"T\",\"objectives\":[\"a\",\"b\",\"c\",\"d\",\"e\",\"f\",\"g\",\"h\",\"i\",\"j\",\"k\"],\"cash\":[1,2,3,4,5,6,7,8,9,10,0],\"experience\":[1,2,3,4,5,6,7,8,9,10,0]}";

    private static string File(string storyOne = Story) => $"{{\"storyOne\":{storyOne},\"storyTwo\":{Story}}}";

    [Fact]
    public void The_shipped_content_has_every_level()
    {
        var c = Catalogue.Embedded;
        Assert.Equal(Catalogue.LevelsPerStory, c.StoryOne.Objectives.Length);
        Assert.Equal(Catalogue.LevelsPerStory, c.StoryTwo.Cash.Length);
        Assert.True(c.StoryOne.Cash.Take(10).Zip(c.StoryOne.Cash.Skip(1).Take(9)).All(p => p.First < p.Second), "story one's rewards rise");
    }

    [Theory]
    [InlineData("{", "not valid JSON")]
    [InlineData("{\"storyTwo\":{}}", "storyOne is missing")]
    [InlineData(null, "storyOne.objectives needs 11 texts")]
    [InlineData("short-cash", "storyOne.cash needs 11 numbers")]
    public void A_malformed_content_file_is_an_error_that_names_the_field(string? json, string expected)
    {
        json = json switch
        {
            null => File(storyOne: Story.Replace("\"k\"]", "]").Replace(",]", "]")),
            "short-cash" => File(storyOne: Story.Replace("\"cash\":[1,2,3,4,5,6,7,8,9,10,0]", "\"cash\":[1,2]")),
            _ => json,
        };
        var e = Assert.Throws<CatalogueException>(() => Catalogue.Parse(json));
        Assert.Contains(expected, e.Message);
    }
}
