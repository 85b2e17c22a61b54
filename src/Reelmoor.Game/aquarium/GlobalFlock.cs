using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;

namespace Reelmoor.Game.aquarium;

/// A school manager: the school's members and a common goal that wanders at random and, in the
/// aquarium, follows the pointer while it is held on the tank view (not on a button or panel).
/// In the aquarium it also puts one swimming copy of every kept fish into its tank.
public sealed class GlobalFlock : DataLoadSaveManager
{
    public SceneObject? fishModel;
    public static int tankSize = 5;
    public GlobalFlock? myFlock;
    public int numFish = 20;
    public bool isAqurium;
    public List<SceneObject> allFish = new();
    public List<Flock> allFishFlock = new();
    /// The common goal point (shared by every school of the scene).
    public static Vector3 goalPos;
    public Vector3 swimLimits = new(5, 5, 5);
    public bool isGettingInput;
    public Camera? mainCamera;
    /// Swimming fish templates, one per species, by FishId (scene data).
    public List<SceneObject> fishModels = new();
    /// Neighbours come from a spatial grid; off, every member is looked at (same result).
    public bool useNeighbourGrid = true;

    private NeighbourGrid? grid;
    private const float DefaultCellSize = 5f;   // a fish's neighbour distance unless the designer sets another
    private Func<int, bool>? sameSchool;
    private int askingSchool;

    // The saved game was loaded by an earlier screen.
    protected override void OnCreate() => saveLoadListener = SaveLoad;

    protected override void OnStart()
    {
        var self = myFlock ?? this;
        if (isAqurium)
        {
            var origin = Transform.Position;
            for (int i = 0; i < numFish && fishModel != null; i++)
            {
                var fish = Runtime.Instantiate(fishModel, Owner);
                fish.SetActive(true);
                fish.Transform.Position = origin + SpawnOffset();
                fish.Transform.Rotation = Quaternion.Identity;
                allFish.Add(fish);
                if (fish.Get<Flock>() is { } f) { f.flockManager = self; Register(f); }
            }
            CreateKeptFish(self, origin);
        }
        mainCamera = Runtime.FindObjectOfType<Camera>();
        myFlock = this;
        goalPos = Transform.Position;
        var env = Runtime.FindObjectOfType<SceneEnvironment>();
        if (env != null && mainCamera != null)
        {
            env.FogColour = mainCamera.ClearColour;
            env.FogStart = 2f;
            env.FogEnd = 2f + 1f / 0.022f;
        }
        RebuildGrid();
    }

    private void CreateKeptFish(GlobalFlock self, Vector3 origin)
    {
        var manager = AquariumManager.instance;
        if (data == null) return;
        for (int t = 0; t < data.fishTankData.Count; t++)
        {
            var tank = data.fishTankData[t];
            for (int f = 0; f < tank.fishInTank.Count; f++)
            {
                var species = tank.fishInTank[f].fishTankScriptables;
                if (species == null || species.FishId < 0 || species.FishId >= fishModels.Count) continue;
                var parent = manager != null && t < manager.aquarium.Count ? manager.aquarium[t] : Owner;
                var fish = Runtime.Instantiate(fishModels[species.FishId], parent);
                fish.SetActive(true);
                fish.Name = species.fishName;
                fish.Transform.Position = origin + SpawnOffset();
                fish.Transform.Rotation = Maths.FromEulerDegrees(new Vector3(0, Runtime.Random.Range(0f, 360f), 0));
                // A growing fish is drawn smaller than a fully grown one.
                float span = species.maxFishLength - species.minFishLength;
                float grown = span > 0 ? Math.Clamp((tank.fishInTank[f].fishLength - species.minFishLength) / span, 0f, 1f) : 1f;
                fish.Transform.LocalScale *= 0.7f + 0.3f * grown;
                manager?.aquriumFishList.Add(fish);
                if (fish.Get<Flock>() is { } flock)
                {
                    flock.flockManager = self;
                    // Each species schools with its own kind, in its own tank.
                    flock.flockID = t * 1000 + species.FishId;
                    flock.tankIndex = t;
                    flock.fishIndex = f;
                    self.Register(flock);
                }
            }
        }
    }

    // A whole-number draw from -10 to 9 on each axis, scaled to the swimming box.
    private Vector3 SpawnOffset()
    {
        var r = Runtime.Random;
        return new Vector3(r.Range(-10, 10), r.Range(-10, 10), r.Range(-10, 10)) / 10f * swimLimits * 0.9f;
    }

    /// Adds a fish to the school.
    public void Register(Flock flock)
    {
        flock.memberIndex = allFishFlock.Count;
        allFishFlock.Add(flock);
        // Cells as wide as the widest neighbour distance keep a search to the 27 cells around.
        if (grid != null && flock.NeighbourDistance > grid.CellSize) RebuildGrid();
        else grid?.Add(flock.Transform.Position);
    }

    public void FishSpeed(float speedMult)
    {
        for (int i = 0; i < numFish && i < allFish.Count; i++)
            if (allFish[i].Get<Flock>() is { } f) f.speed = speedMult;
    }

    protected override void OnUpdate()
    {
        var r = Runtime.Random;
        if (r.Range(0, 10000) < 50 && !isGettingInput)
            goalPos = Transform.Position + new Vector3(r.Range(-swimLimits.X, swimLimits.X), r.Range(-swimLimits.Y, swimLimits.Y), r.Range(-swimLimits.Z, swimLimits.Z));

        var input = Runtime.Input;
        if (input.PointerHeld && !IsPointerOverUIObject() && isAqurium)
        {
            isGettingInput = true;
            // Called fish come up to the front glass, under the pointer, not to the middle of the tank.
            float depth = MathF.Max(1f, CameraRay.DepthOf(Runtime, Transform.Position) - swimLimits.Z * 0.8f);
            goalPos = CameraRay.ScreenToWorld(Runtime, input.PointerPosition, depth);
        }
        else isGettingInput = false;

        RefreshGrid();
    }

    public bool IsPointerOverUIObject() => Runtime.Ui.IsPointerOverUi;

    // ---- Neighbours -----------------------------------------------------------------------

    /// The members of the fish's school within its neighbour distance, in member order.
    public void FindNeighbours(Flock fish, List<int> result)
    {
        askingSchool = fish.flockID;
        sameSchool ??= i => allFishFlock[i].flockID == askingSchool && allFishFlock[i].IsAlive;
        if (useNeighbourGrid && grid != null && fish.memberIndex >= 0 && fish.NeighbourDistance <= grid.CellSize * 4)
        {
            grid.Query(fish.memberIndex, fish.Transform.Position, fish.NeighbourDistance, result, sameSchool);
            return;
        }
        FindNeighboursPlain(fish, result);
    }

    /// Every member looked at in turn (the rule as written; kept for comparison).
    public void FindNeighboursPlain(Flock fish, List<int> result)
    {
        result.Clear();
        var me = fish.Transform.Position;
        for (int i = 0; i < allFishFlock.Count; i++)
        {
            var other = allFishFlock[i];
            if (other == fish || !other.IsAlive || other.flockID != fish.flockID) continue;
            if (NeighbourGrid.Within(me, other.Transform.Position, fish.NeighbourDistance)) result.Add(i);
        }
    }

    internal void Moved(Flock fish)
    {
        if (grid != null && fish.memberIndex >= 0 && fish.memberIndex < grid.Count) grid.Move(fish.memberIndex, fish.Transform.Position);
    }

    private void RebuildGrid()
    {
        float cell = DefaultCellSize;
        foreach (var f in allFishFlock) cell = MathF.Max(cell, f.NeighbourDistance);
        grid = new NeighbourGrid(cell);
        foreach (var f in allFishFlock) grid.Add(f.Transform.Position);
    }

    // Fish may be moved by others (a tank shown again, a test): the grid follows the transforms.
    private void RefreshGrid()
    {
        if (grid == null) return;
        if (grid.Count != allFishFlock.Count) { RebuildGrid(); return; }
        for (int i = 0; i < allFishFlock.Count; i++)
        {
            var f = allFishFlock[i];
            if (!f.IsAlive) continue;
            var p = f.Transform.Position;
            if (p != grid.PositionOf(i)) grid.Move(i, p);
        }
    }

    internal static void Reset()
    {
        goalPos = Vector3.Zero;
        tankSize = 5;
    }
}
