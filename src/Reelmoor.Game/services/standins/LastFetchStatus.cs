/*
 * Tracks a fetch: RemoteConfigService sets Pending on request, then Success or Failure.
 */
using System.Text;
using System.Text.Json;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.services.standins;

public enum LastFetchStatus { Success, Failure, Pending }
