/*
 * Main direction of a swipe; InputState counts exact diagonals as vertical.
 */
namespace Reelmoor.Engine.Input;

public enum SwipeDirection { None, Up, Down, Left, Right }
