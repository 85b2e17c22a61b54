using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Storage;

namespace Reelmoor.Game.services.standins;

/// Whether an ad unit id fills and how long its load takes (real seconds; none: a short, varied delay).
public sealed class AdFillSettings
{
    public bool Fills { get; set; } = true;
    public double? LoadSeconds { get; set; }
}
