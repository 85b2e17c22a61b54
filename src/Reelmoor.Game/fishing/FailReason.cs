/*
 * Numbers the causes of a failed run; GameManager.LevelFailReciever casts plain integers to them,
 * so values must stay put.
 */
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;
using Reelmoor.Game.services;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.fishing;

public enum FailReason { Death = 0, ObjectiveIncomplete = 1, CivilianDeath = 2, TimeUp = 3 }
