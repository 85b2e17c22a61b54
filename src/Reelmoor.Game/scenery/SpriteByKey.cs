using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.scenery;

/// Shows the picture named by a preference (the hooked species: "fish:" + "model") when shown.
public sealed class SpriteByKey : Component
{
    public string key = FightKeys.Model;
    public string prefix = art.GameSprites.FishPrefix;

    protected override void OnEnable()
    {
        var image = Get<Image>();
        if (image != null) image.Sprite = prefix + Runtime.Prefs.GetInt(key, 0);
    }
}
