using System.Text.Json.Serialization;

namespace Reelmoor.Game.data;

/// Sound switches; stored, while the volumes themselves live in the preference store.
public sealed class SettingScript
{
    public bool isMusicSoundOn = true;
    public bool isEffectSoundOn = true;
}
