using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.snake;

/// Puts the dash step's glowing ring where the player sees all of it: below the middle of the view
/// and to the side the worm faces. There it is clear of the message card at the top and of the
/// stick, DASH and the mini-map in the corners, wherever the worm was steered in the step before,
/// and off the worm's straight path, so it is reached by steering to it, not by running on.
public sealed class TutorialRingPlacement : Component
{
    public Transform? head;
    public Transform? neck;     // the first body segment: head minus neck is the way the worm faces
    public Transform? view;     // the camera over the worm
    public float sideUnits = 3f;
    public float upUnits = -2.3f;

    public void Place()
    {
        if (head == null) return;
        var centre = view?.Position ?? head.Position;
        float facing = neck == null ? 1f : head.Position.X - neck.Position.X;
        float side = facing < 0 ? -sideUnits : sideUnits;
        Owner.Transform.Position = new Vector3(centre.X + side, centre.Y + upUnits, Owner.Transform.Position.Z);
        Owner.SetActive(true);
    }
}
