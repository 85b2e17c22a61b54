using System.Globalization;
using System.Text;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Storage;

namespace Reelmoor.Game.menus;

/// What a review request hands back for the launch step.
public sealed class ReviewInfo
{
    internal ReviewInfo(int stars) => Stars = stars;
    public int Stars { get; }
}
