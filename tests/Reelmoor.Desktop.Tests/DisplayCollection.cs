/*
 * Gives the test classes of the "Display" collection one shared Display.
 */
using System.Diagnostics;
using Reelmoor.Desktop.Platform;

namespace Reelmoor.Desktop.Tests;

[CollectionDefinition("Display")]
public sealed class DisplayCollection : ICollectionFixture<Display> { }
