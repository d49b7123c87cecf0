/*
 * Taps the info button with different configured pages and checks what reaches the recording web
 * opener, the log and the screen. An http or https address is opened unchanged and leaves the log
 * empty; anything else opens nothing, logs a line and shows a note.
 */
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using Forkful.Tests.Ads;
using Forkful.Tests.Bridges;

namespace Forkful.Tests.Menus;

public class MakerPageTests
{
    [Theory]
    [InlineData("https://example.com/forkful", "https://example.com/forkful")]
    [InlineData("http://maker.example.org/games?id=7", "http://maker.example.org/games?id=7")]
    [InlineData("", null)]
    [InlineData("ftp://example.com/forkful", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help https://example.com", null)]
    [InlineData("example.com/forkful", null)]
    public void The_info_button_opens_the_makers_page_from_the_settings_and_refuses_anything_but_a_web_address(string page, string? opened)
    {
        var bridge = new BridgeWorld(new FakeAdService(), settings: BridgeWorld.Ids with { MakerPage = page });
        bridge.Frames(3);
        // Empties the log of start-up lines, so that those read later come from the tap.
        bridge.Log.TakeLines();

        bridge.World.TapOn(ObjectNames.Info);

        var web = (RecordingWebOpener)bridge.World.Device.Web;
        var lines = bridge.Log.TakeLines();
        if (opened is null)
        {
            Assert.Empty(web.Opened);
            Assert.Contains(lines, l => l.Contains("maker's page", StringComparison.Ordinal) && l.Contains("not opened", StringComparison.Ordinal));
        }
        else
        {
            Assert.Equal([opened], web.Opened);
            Assert.Empty(lines);
        }

        Assert.Equal(SceneNames.Game, bridge.World.SceneName);
        Assert.Equal(opened is null, bridge.World.Find(Note.ObjectName) is not null);
    }
}
