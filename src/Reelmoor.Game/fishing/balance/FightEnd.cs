/*
 * Names a fight's possible endings, set by FightBench and tallied by BalanceRun.
 */
namespace Reelmoor.Game.fishing.balance;

public enum FightEnd { Landed, Snapped, Escaped, TimedOut }
