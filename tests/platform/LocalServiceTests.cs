/*
 * Tests two local services, the one that serves pages and the score book, by calling them
 * directly.
 */
namespace Nightingale.Platform.Tests;

public sealed class LocalServiceTests
{
    [Theory]
    [InlineData("/ktv/yinsi.html", 200)]
    [InlineData("/ktv/..%2Fsettings.json", 404)]
    [InlineData("/ktv/absent.html", 404)]
    public void OnlyPagesAreServed(string path, int status)
    {
        var pages = new PageService(Repository.PathOf("content/pages"), new ScoreBook("unused"));
        // Uri keeps %2F encoded, so the path with ..%2F reaches the service unresolved and must be
        // refused there.
        var request = new ServiceRequest("GET", new Uri($"https://web.test{path}"), new Dictionary<string, string>(), []);

        Assert.Equal(status, pages.Answer(request).Status);
    }

    [Fact]
    public void TheBestScoreOutlivesTheRunUntilItsAccountIsForgotten()
    {
        using var folder = new TempFolder();
        // Each call makes a new book on the same file, so a score can only be known from disk.
        ScoreBook Book() => new(folder.PathOf("scores.json"));

        Assert.True(Book().Enter("me", "score", 70));
        Assert.False(Book().Enter("me", "score", 60));
        Assert.Equal((70, null), (Book().Best("me", "score"), Book().Best("you", "score")));
        Book().Forget("me");
        Assert.Null(Book().Best("me", "score"));
    }
}
