/*
 * Pins down when a component's hooks run and what happens to components when objects are hidden,
 * copied, searched for or sent messages. Recorder writes each hook into a list, and the tests
 * compare that list after a known number of frames. The order matters: some hooks run inside the
 * call that causes them, while others wait for the next frame. The other small components hold
 * references, count calls or switch their neighbours off, so that one rule can be seen at a time.
 */
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Tests.Core;

public class ComponentHookTests
{
    private sealed class Recorder : Component
    {
        public readonly List<string> Calls = new();
        public int Setting;
        /// <summary>
        /// Starts at -1 so that a create that didn't run can be told from one that saw Setting at
        /// its default 0.
        /// </summary>
        public int SettingSeenOnCreate = -1;
        protected override void OnCreate() { Calls.Add("create"); SettingSeenOnCreate = Setting; }
        protected override void OnEnable() => Calls.Add("enable");
        protected override void OnStart() => Calls.Add("start");
        protected override void OnUpdate() => Calls.Add("update");
        protected override void OnLateUpdate() => Calls.Add("late");
        protected override void OnDisable() => Calls.Add("disable");
        protected override void OnDestroy() => Calls.Add("destroy");
    }

    [Fact]
    public void Hooks_run_in_the_documented_order()
    {
        using var game = TestRuntime.Start();
        var r = game.Scene.Create("R").Add<Recorder>();
        // On a shown object, Add itself runs create and enable. Start waits for the first frame.
        Assert.Equal(new[] { "create", "enable" }, r.Calls);
        game.RunFrames(1);
        Assert.Equal(new[] { "create", "enable", "start", "update", "late" }, r.Calls);
        r.Owner.SetActive(false);
        r.Owner.SetActive(true);
        r.Owner.Destroy();
        Assert.Equal("enable", r.Calls[^1]);          // destroy waits for the commit point
        game.RunFrames(1);
        // Skip(5) drops the calls already checked. The first disable and enable come from the two
        // SetActive calls, the last two from the destroy. Start isn't repeated after showing
        // again, and the frame that destroys the object gives it no update.
        Assert.Equal(new[] { "disable", "enable", "disable", "destroy" }, r.Calls.Skip(5).ToArray());
    }

    [Fact]
    public void Scene_builder_fields_are_set_before_create_runs()
    {
        var scenes = new Reelmoor.Engine.Scenes.BuildList();
        Recorder? built = null;
        // Setting is assigned after Add returns, yet OnCreate must see 7, so create has to be held
        // back until the builder is done. In a running scene Add would already have run it.
        scenes.Add("Built", s => { built = s.Create("R").Add<Recorder>(); built.Setting = 7; });
        using var game = TestRuntime.Start(scenes);
        game.Runtime.Scenes.Load("Built");
        game.RunFrames(1);
        Assert.Equal(7, built!.SettingSeenOnCreate);
        Assert.Contains("start", built.Calls);
    }

    [Fact]
    public void Hidden_objects_get_no_updates_and_create_waits_for_the_first_show()
    {
        using var game = TestRuntime.Start();
        var parent = game.Scene.Create("P");
        parent.SetActive(false);
        // The child itself isn't hidden; its parent's state is enough to hold back all hooks,
        // create included.
        var r = game.Scene.Create("C", parent).Add<Recorder>();
        game.RunFrames(3);
        Assert.Empty(r.Calls);
        parent.SetActive(true);
        game.RunFrames(1);
        Assert.Equal(new[] { "create", "enable", "start", "update", "late" }, r.Calls);
    }

    [Fact]
    public void A_copy_of_a_template_points_at_its_own_parts()
    {
        using var game = TestRuntime.Start();
        var template = game.Scene.Create("Fish");
        var fin = game.Scene.Create("Fin", template);
        var holder = template.Add<Holder>();
        holder.Part = fin;
        holder.Outside = game.Scene.Create("Lake");
        holder.Numbers.Add(3);

        var copy = game.Runtime.Instantiate(template);
        var copied = copy.Get<Holder>()!;
        // A reference to a part inside the template is turned to the matching part of the copy,
        // while one to an object outside still points at the same object.
        Assert.Same(copy.FindChild("Fin"), copied.Part);
        Assert.Same(holder.Outside, copied.Outside);
        copied.Numbers.Add(4);
        // The copy has its own list: adding 4 there leaves the template's list with the single 3.
        Assert.Single(holder.Numbers);
    }

    private sealed class Holder : Component
    {
        public SceneObject? Part;
        public SceneObject? Outside;
        public List<int> Numbers = new();
    }

    [Fact]
    public void Messages_travel_up_the_hierarchy()
    {
        using var game = TestRuntime.Start();
        var top = game.Scene.Create("Top");
        var mid = game.Scene.Create("Mid", top);
        var leaf = game.Scene.Create("Leaf", mid);
        var a = top.Add<Listener>();
        var b = mid.Add<Listener>();
        // The leaf has no listener, so the message has to pass it, and it doesn't stop at the
        // first one that answers: both Mid and Top count a hit.
        leaf.SendMessageUpwards("Hit");
        Assert.Equal(1, a.Hits);
        Assert.Equal(1, b.Hits);
    }

    private sealed class Listener : Component
    {
        public int Hits;
        /// <summary>
        /// Found by its name as a string in SendMessageUpwards, so renaming it means changing that
        /// string too.
        /// </summary>
        public void Hit() => Hits++;
    }

    [Fact]
    public void Look_ups_find_shown_objects_by_tag_name_and_type()
    {
        using var game = TestRuntime.Start();
        var rod = game.Scene.Create("Rod");
        rod.Tag = "Rod";
        var hidden = game.Scene.Create("Bait");
        hidden.Tag = "Bait";
        hidden.Add<Listener>();
        hidden.SetActive(false);
        Assert.Same(rod, game.Runtime.FindWithTag("Rod"));
        Assert.Null(game.Runtime.FindWithTag("Bait"));
        // The only Listener sits on the hidden object, so a null here and a hit with includeHidden
        // show that hiding alone keeps it out.
        Assert.Null(game.Runtime.FindObjectOfType<Listener>());
        Assert.NotNull(game.Runtime.FindObjectOfType<Listener>(includeHidden: true));
        Assert.Same(rod, game.Runtime.Find("Rod"));
    }

    /// <summary>
    /// Acts in each of its updates as long as a field is set. It is created before the tickers, so
    /// it switches them off earlier in the same frame.
    /// </summary>
    private sealed class Switcher : Component
    {
        public Component? Target;
        public SceneObject? HideThis;
        protected override void OnUpdate()
        {
            if (Target != null) Target.Enabled = false;
            HideThis?.SetActive(false);
        }
    }

    private sealed class Ticker : Component
    {
        public int Ticks;
        protected override void OnUpdate() => Ticks++;
    }

    [Fact]
    public void A_component_disabled_or_hidden_earlier_in_the_frame_is_not_updated_in_it()
    {
        using var game = TestRuntime.Start();
        var switcher = game.Scene.Create("Switch").Add<Switcher>();
        var a = game.Scene.Create("A").Add<Ticker>();
        var b = game.Scene.Create("B").Add<Ticker>();
        var c = game.Scene.Create("C").Add<Ticker>();
        game.RunFrames(2);
        Assert.Equal(2, a.Ticks);
        switcher.Target = a;
        switcher.HideThis = b.Owner;
        // A and B stay at 2, as not even the first of these frames reaches them. C is untouched
        // and goes from 2 to 5.
        game.RunFrames(3);
        Assert.Equal(2, a.Ticks);
        Assert.Equal(2, b.Ticks);
        Assert.Equal(5, c.Ticks);
        // Cleared before the two are switched on again, or the switcher would turn them off once
        // more ahead of their update.
        switcher.Target = null;
        switcher.HideThis = null;
        a.Enabled = true;
        b.Owner.SetActive(true);
        game.RunFrames(1);
        Assert.Equal(3, a.Ticks);
        Assert.Equal(3, b.Ticks);
    }
}
