/*
 * Starts the real game headless, loads each scene in its build list and gathers the picture names
 * its components hold, then adds the names from the fish catalog. Each name is put to
 * SpritePainter.Knows, and the unknown ones are listed with the place they were first seen.
 * SpritesOf does the gathering for one component, by typed properties where it can and by
 * reflection over fields otherwise. The game keeps its data in statics, which is why the class
 * belongs to a shared test collection.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game;

namespace Reelmoor.Desktop.Tests;

/// Every picture name the game uses is one the painter draws as itself: an unknown name would
/// show as a plain panel where a fish or a kite belongs.
[Collection("GameStatics")]
public sealed partial class SpriteVocabularyTests
{
    /// <summary>
    /// Lower-case words joined by hyphens, then optionally a colon and a tail that may hold digits:
    /// "fish:koi-2" matches, while "Fish:koi" and "a: b" do not.
    /// </summary>
    [GeneratedRegex("^[a-z]+(-[a-z]+)*(:[a-z0-9-]+)?$")]
    private static partial Regex SpriteLike();

    [Fact]
    public void Every_sprite_the_scenes_use_is_one_the_painter_knows()
    {
        using var dir = new TempFolder();
        using var runtime = ReelmoorGame.Start(new RuntimeOptions { DataDirectory = dir.Path, Seed = 1, Headless = true });
        var catalog = Reelmoor.Game.data.DataHandler.Instance?.fishData;
        Assert.True(catalog is { Length: > 0 }, "the catalog did not load: " + string.Join("\n", runtime.Log.Lines));
        var used = new Dictionary<string, string>();   // name -> where
        foreach (var scene in runtime.Scenes.BuildList.Names)
        {
            runtime.Scenes.Load(scene);
            // A few frames let objects that are created or given their pictures after loading show
            // up in the walk.
            runtime.RunFrames(3);
            foreach (var o in runtime.AllObjects(includeHidden: true))
                foreach (var c in o.Components)
                    foreach (var name in SpritesOf(c))
                        used.TryAdd(name, $"{scene}/{o.Name}/{c.GetType().Name}");
        }
        foreach (var fish in catalog)
            foreach (var name in new[] { fish.fishSpriteBig, fish.fishSpriteAqurium })
                if (name != null) used.TryAdd(name, "catalog/" + fish.fishName);

        // Guards against an empty pass: had the walk gathered nothing, the list of unknown names
        // would be empty too.
        Assert.Contains(used.Keys, n => n.StartsWith("fish:", StringComparison.Ordinal));
        var unknown = used.Where(u => !SpritePainter.Knows(u.Key, runtime.SpriteLooks)).Select(u => $"{u.Key} ({u.Value})").ToList();
        Assert.True(unknown.Count == 0, "pictures the painter does not know:\n" + string.Join("\n", unknown));
    }

    /// The pictures a component shows, or keeps ready to show (a list of pictures to swap in).
    private static IEnumerable<string> SpritesOf(Component c)
    {
        if (c is Image { Sprite: { } s }) yield return s;
        if (c is SpriteRenderer { Sprite: { } r }) yield return r;
        // These types have given their picture above, if any, so their fields are not searched.
        if (c is Image or SpriteRenderer or Label) yield break;
        // Reflection does not return a base class's private fields when asked on the derived type,
        // so each level is visited in turn, with DeclaredOnly to keep a field from being seen
        // twice.
        for (var t = c.GetType(); t != null && t != typeof(Component); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Only string arrays are searched, and only names with a colon count, since a
                // plain word such as "play" would fit the pattern without being a picture.
                if (f.FieldType == typeof(string[]) && f.GetValue(c) is string[] names)
                    foreach (var n in names)
                        if (n != null && n.Contains(':') && SpriteLike().IsMatch(n)) yield return n;
            }
    }
}
