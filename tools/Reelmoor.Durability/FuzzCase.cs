using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Storage;
using Reelmoor.Game.data;
using Reelmoor.Game.menus;
using Reelmoor.Game.services;
using Reelmoor.Game.services.standins;

namespace Reelmoor.Durability;

/// One damaged file and what became of it.
public sealed record FuzzCase(string Target, string Mutation, byte[] Bytes);
