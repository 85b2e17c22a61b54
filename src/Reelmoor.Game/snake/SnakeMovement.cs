/*
 * Keeps the arena's shared state and fills the field with copies of template objects. The two
 * BeforeBegin methods do the bulk placing, and GenerateFoodAndItem tops the field up while the
 * counters are below their limits. All placing goes through Place, which ignores a missing
 * template. This class only raises the counters, so whatever removes food or items has to lower
 * them.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;

namespace Reelmoor.Game.snake;

/// The snake arena's half of the match controller, on the snake head: the body list, the speeds,
/// and the food, item and stone generators. (The kite duel's controller of the same name lives
/// with the duel.)
public sealed class SnakeMovement : Component
{
    /// <summary>
    /// Order matters: a body segment looks up its own index here and follows the entry before it,
    /// or the head at index 0.
    /// </summary>
    public List<Transform> bodyParts = new();
    public float snakeWalkSpeed = 3.5f;
    public float snakeRunSpeed = 7f;
    public bool isRunning;
    public float runBodyPartSmoothTime = 0.1f;
    public Vector3 curSize = Vector3.One;
    public float growRate = 0.1f;
    public float cameraGrowRate = 0.03f;
    public float bodyPartSmoothTime = 0.2f;
    public int curAmountOfFood;
    public int maxAmountOfFood = 600;
    public int curAmountOfItem;
    public int maxAmountOfItem = 60;
    public float foodGenerateEveryXSecond = 0.1f;
    public SceneObject[] foodGenerateTarget = Array.Empty<SceneObject>();
    public SceneObject[] itemGenerateTarget = Array.Empty<SceneObject>();
    public SceneObject? stone;

    /// The choices of the arena menu, read at the start.
    public int skinID = 1;
    public int moveWayID = 1;
    public string nickname = "";

    protected override void OnStart()
    {
        skinID = Runtime.Prefs.GetInt("skinID", 1);
        moveWayID = Runtime.Prefs.GetInt("moveWayID", 1);
        nickname = Runtime.Prefs.GetString("nickname", "");
    }

    public void GenerateFoodBeforeBegin()
    {
        var parent = Runtime.Find("Foods");
        for (int i = 0; i < 200; i++)
        {
            // Half the pieces on average fall in the 30 square and half in the 60 square around
            // it, so food is denser near the centre: about 125 of the 200 land in the inner
            // square.
            int r = Runtime.Random.Range(0, 2) == 0 ? 60 : 30;
            Place(Pick(foodGenerateTarget), Runtime.Random.Range(-r, r), Runtime.Random.Range(-r, r), parent);
            curAmountOfFood++;
        }
    }

    public void GenerateStoneBeforeBegin()
    {
        var parent = Runtime.Find("Stones");
        for (int i = 0; i < 400; i++)
        {
            Place(stone, Runtime.Random.Range(-120, 120), Runtime.Random.Range(-120, 120), parent);
            // With the 200 foods this makes 600, the default limit, so timed food appears only
            // after the count has dropped.
            curAmountOfFood++;   // stones are counted with the food
        }
    }

    /// Places at most one food and one item after a short wait; a newer call replaces a waiting one.
    public void GenerateFoodAndItem()
    {
        // Both calls must use the same name, or the waiting routine is not replaced. Calls closer
        // together than the wait keep postponing the placing.
        StopRoutine("RunGenerateFoodAndItem");
        StartRoutine(RunGenerateFoodAndItem(foodGenerateEveryXSecond), "RunGenerateFoodAndItem");
    }

    private IEnumerator<Wait> RunGenerateFoodAndItem(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The limits are checked after the wait, so they see the counts as they stand at placing
        // time.
        if (curAmountOfFood < maxAmountOfFood)
        {
            var (x, y) = RingPoint();
            Place(Pick(foodGenerateTarget), x, y, Runtime.Find("Foods"));
            curAmountOfFood++;
        }
        if (curAmountOfItem < maxAmountOfItem)
        {
            var (x, y) = RingPoint();
            Place(Pick(itemGenerateTarget), x, y, Runtime.Find("Items"));
            curAmountOfItem++;
        }
    }

    private (int, int) RingPoint()
    {
        // Gives 30, 60, 90 or 120 with equal chance. The point may fall anywhere in that square,
        // not just near its rim, so the centre fills faster than the outskirts.
        int half = 30 * (Runtime.Random.Range(0, 4) + 1);
        return (Runtime.Random.Range(-half, half), Runtime.Random.Range(-half, half));
    }

    /// <summary>
    /// The upper bound of Range is exclusive here, so the index stays inside the array. An empty
    /// array gives null, which Place skips.
    /// </summary>
    private SceneObject? Pick(SceneObject[] templates) =>
        templates.Length == 0 ? null : templates[Runtime.Random.Range(0, templates.Length)];

    private void Place(SceneObject? template, int x, int y, SceneObject? parent)
    {
        if (template == null) return;
        var copy = Runtime.Instantiate(template, parent);
        copy.Transform.Position = new Vector3(x, y, 0f);
        copy.Transform.Rotation = Quaternion.Identity;
        // A copy of an inactive template is switched on, so templates may stay hidden in the
        // scene.
        if (!copy.ActiveSelf) copy.SetActive(true);
    }

    public IEnumerator<Wait> speedUpTime()
    {
        // Runs only the end of a boost: the rise must be applied before this starts, so that a
        // speed of 7 returns to 3.5.
        yield return Wait.Seconds(2);
        snakeWalkSpeed -= 3.5f;
    }

    public IEnumerator<Wait> punishTime()
    {
        yield return Wait.Seconds(2);
        isRunning = false;
        // Assigns the default outright instead of subtracting, so any other walking speed is lost.
        snakeWalkSpeed = 3.5f;
    }

    public void StickControl() { }
    public void DirectionControl() { }
    public void ChooseControlMethod(int id) { }
}
