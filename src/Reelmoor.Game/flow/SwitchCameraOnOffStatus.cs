using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.flow;

/// The start-up camera, shown only while the terms have not been answered.
public sealed class SwitchCameraOnOffStatus : Component
{
    public SceneObject? _preloaddercamera;

    protected override void OnEnable() => Owner.SetActive(PlayerPrefs.GetInt("TermsShown", 0) == 0);
}
