/*
 * Says why a fetch failed; RemoteConfigService starts at Invalid and sets Error.
 */
using System.Text;
using System.Text.Json;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.services.standins;

public enum FetchFailureReason { Invalid, Throttled, Error }
