using System.Reflection;
using Reelmoor.Game.data;
using Reelmoor.Game.scenes;

namespace Reelmoor.Game.Tests.data;

public class ProtocolNamesTests
{
    private static IEnumerable<string> Constants(Type t) =>
        t.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!);

    /// Each named scene is in the build list, and each scene of the build list has its name.
    [Fact]
    public void The_scene_names_are_the_build_lists_scenes()
    {
        var built = SceneList.Create().Names.ToHashSet();
        Assert.Equal(built.Order(StringComparer.Ordinal), Constants(typeof(SceneNames)).Order(StringComparer.Ordinal));
    }
}
