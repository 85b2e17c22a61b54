/*
 * Feeds mailto links to OpenLink with a list in place of the opener, so that no mail program
 * starts and the test sees what would have been handed over. Three things must agree in each case:
 * the return value, the list and the refusal in the log.
 */
namespace Reelmoor.Engine.Tests.Platform;

public class MailLinkTests
{
    [Theory]
    [InlineData("mailto:feedback@example.com", true)]
    [InlineData("mailto:feedback@example.com?subject=Hi%20there&body=Line%0Atwo%2B", true)]
    [InlineData("mailto:feedback@example.com?attach=/etc/passwd", false)]
    [InlineData("mailto:feedback@example.com?subject=x&bcc=all@example.com", false)]
    [InlineData("mailto:feedback@example.com?cc=a@example.com", false)]
    [InlineData("mailto:a@example.com,b@example.com", false)]
    [InlineData("mailto:feedback@example.com%3Fattach%3D%2Fetc%2Fpasswd", false)]
    [InlineData("mailto:feedback@example.com%253Fattach%253D%252Fetc%252Fpasswd", false)]
    [InlineData("mailto:%2561ttach@example.com", false)]
    [InlineData("mailto:feedback@example.com?subject=a&subject=b", false)]
    [InlineData("mailto:feedback@example.com?subject=a b", false)]
    [InlineData("mailto:feedback@example.com?%73ubject=x", false)]
    [InlineData("mailto:?to=feedback@example.com", false)]
    public void Mail_links_carry_one_plain_address_and_only_a_subject_and_a_body(string url, bool opens)
    {
        using var game = TestRuntime.Start();
        var opened = new List<string>();
        game.Runtime.Platform.LinkOpener = opened.Add;

        Assert.Equal(opens, game.Runtime.Platform.OpenLink(url));

        // An accepted link reaches the opener once and unchanged, escapes such as %20 and %0A
        // included; a refused one leaves the list empty.
        Assert.Equal(opens ? [url] : [], opened);
        Assert.Equal(!opens, game.Runtime.Log.Contains("Link refused"));
    }
}
