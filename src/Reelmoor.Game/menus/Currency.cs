/*
 * Names the two balances a menu purchase can draw on.
 */
using Reelmoor.Game.data;

namespace Reelmoor.Game.menus;

public enum Currency { Gold, Gems }
