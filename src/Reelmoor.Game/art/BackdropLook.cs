using Reelmoor.Engine.UI;

namespace Reelmoor.Game.art;

/// How a painted full-screen backdrop ("backdrop:NAME") looks: a sky gradient with a low sun,
/// two rows of hills on the horizon when Land is set, and water bands below it.
public readonly record struct BackdropLook(Colour SkyTop, Colour SkyLow, Colour Sun, Colour HillFar, Colour HillNear,
    Colour WaterTop, Colour WaterDeep, bool Land);
