/*
 * Checks that Links.Open passes a web address on to the host, with its space escaped, and returns
 * false for file, script and bare text addresses.
 */
namespace Nightingale.Engine.Tests.Hosting;

public sealed class LinksTests
{
    [Theory]
    [InlineData("https://example.com/a b?c=1", "https://example.com/a%20b?c=1")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/true", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void OnlyWebAddressesReachTheSystem(string address, string? opened)
    {
        using var stage = new TestStage();
        Assert.Equal(opened != null, Links.Open(address));
        // SingleOrDefault gives null when nothing was opened, which matches the null of the
        // refused cases, and throws if a link was opened twice.
        Assert.Equal(opened, stage.Host.OpenedLinks.SingleOrDefault()?.AbsoluteUri);
    }
}
