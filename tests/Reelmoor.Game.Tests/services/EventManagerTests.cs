/*
 * Pins how the event bus orders and drops its listeners and how long it lives. The static calls
 * work through a scene component, reachable as Instance, which outlives a scene change but can be
 * destroyed.
 */
using Reelmoor.Game.services.analytics;
using Reelmoor.Game.services;

namespace Reelmoor.Game.Tests.services;

[Collection("GameStatics")]
public class EventManagerTests
{
    [Fact]
    public void Listeners_run_in_the_order_they_were_added_until_they_stop_listening()
    {
        using var game = ServicesGame.Start();
        var calls = new List<string>();
        // Held in variables so that StopListening gets the very delegate that was added.
        Action first = () => calls.Add("first"), second = () => calls.Add("second");
        EventManager.StartListening("SetDataOnNextScreen", first);
        EventManager.StartListening("SetDataOnNextScreen", second);

        EventManager.TriggerEvent("SetDataOnNextScreen");
        EventManager.StopListening("SetDataOnNextScreen", first);
        EventManager.TriggerEvent("SetDataOnNextScreen");
        EventManager.TriggerEvent("NobodyListens");
        EventManager.StopListening("NobodyListens", first);

        Assert.Equal(new[] { "first", "second", "second" }, calls);
    }

    [Fact]
    public void The_bus_survives_scene_changes_and_calls_after_it_is_gone_do_nothing()
    {
        using var game = ServicesGame.Start();
        int calls = 0;
        EventManager.StartListening("SetDataOnNextScreen", () => calls++);
        game.Runtime.Scenes.Load("Other");
        game.Run(0.5);
        EventManager.TriggerEvent("SetDataOnNextScreen");

        // One call has been counted by now, after the scene change. Once the owner is gone, the
        // stop and the trigger must neither throw nor raise that count.
        EventManager.Instance!.Owner.Destroy();
        game.Run(0.25);
        EventManager.StopListening("SetDataOnNextScreen", () => calls++);
        EventManager.TriggerEvent("SetDataOnNextScreen");

        Assert.Equal(1, calls);
        Assert.Null(EventManager.Instance);
    }
}
