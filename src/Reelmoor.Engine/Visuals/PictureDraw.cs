using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

/// A named picture the game draws itself into the element's rectangle, with the element's
/// colour as the tint and the run's real time for pictures that move (a radar's sweep).
public delegate void PictureDraw(IPicturePen pen, Rect rect, Colour tint, double realSeconds);
