/*
 * Runs the analytics logger and push messaging in a headless game and reads back what reached the
 * analytics file, the token file and the log. Each test starts its own ServicesGame; the
 * dependency check ends during Run, so a call made before the first Run can have another outcome
 * than the same call after it.
 */
using System.Text.Json;
using Reelmoor.Game.services.analytics;
using Reelmoor.Game.services.standins;
using Reelmoor.Game.services;

namespace Reelmoor.Game.Tests.services;

[Collection("GameStatics")]
public class AnalyticsTests
{
    /// <summary>
    /// A missing file counts as no events, so the caller can assert on an empty list when nothing
    /// was written. Clone detaches each element from the JsonDocument it was parsed from.
    /// </summary>
    private static List<JsonElement> Lines(ServicesGame game)
    {
        var path = game.Services.Analytics.FilePath;
        if (!File.Exists(path)) return new();
        return File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList();
    }

    [Fact]
    public void Events_before_the_dependency_check_are_dropped_and_afterwards_are_written_as_json_lines()
    {
        using var game = ServicesGame.Start();
        var logger = AnalyticsLogger.ins!;
        // No Run has passed yet, so this plain event is lost, and Select_Fish comes first in the
        // file.
        logger.LogEvent("Store_Panel");
        logger.LogEvent("Select_Fish", "item", 3);       // a parameter: sent at once

        game.Run(1);
        logger.LogEvent("Store_Panel");
        game.Services.Analytics.Transaction("Banner", 0m, "USD");

        var lines = Lines(game);
        Assert.Equal(new[] { "Select_Fish", "Store_Panel", "Banner" }, lines.Select(l => l.GetProperty("name").GetString()));
        Assert.Equal(3, lines[0].GetProperty("parameters").GetProperty("item").GetInt32());
        Assert.Equal("transaction", lines[2].GetProperty("type").GetString());
        Assert.Equal("USD", lines[2].GetProperty("parameters").GetProperty("currency").GetString());
        Assert.EndsWith("Z", lines[1].GetProperty("time").GetString());
        Assert.Equal((byte)'{', File.ReadAllBytes(game.Services.Analytics.FilePath)[0]);    // no byte-order mark
    }

    [Fact]
    public void With_the_services_unavailable_analytics_stays_off_for_the_run()
    {
        using var game = ServicesGame.Start();
        game.LogErrors.Expect("Could not resolve all analytics dependencies");
        // Must be set before Run, in whose frames the dependency check ends.
        game.Services.Dependencies.Answer = DependencyStatus.UnavailableOther;
        game.Run(1);

        AnalyticsLogger.ins!.LogEvent("MiniGame_Menu_Open");

        Assert.False(AnalyticsLogger.ins.analyticsInitialized);
        Assert.Empty(Lines(game));
    }

    [Fact]
    public void Push_messages_reach_the_handler_and_the_token_is_kept_but_never_logged()
    {
        using var game = ServicesGame.Start();
        game.Run(1);
        game.Services.Push.Deliver("harbour-news", "The tide is turning");
        game.Run(0.5);

        // Read from the file so that the last assertion searches the log for the real token value.
        var token = File.ReadAllText(Path.Combine(game.DataDir, PushMessaging.TokenFileName)).Trim();
        Assert.True(game.Runtime.Log.Contains("Received Registration Token: "));
        Assert.True(game.Runtime.Log.Contains("Received a new message from: harbour-news"));
        Assert.False(game.Runtime.Log.Contains(token));
    }
}
