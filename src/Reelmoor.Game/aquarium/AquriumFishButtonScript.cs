using System.Globalization;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.aquarium;

/// One fish of the aquarium's list: its picture, name, rarity, prices and length. It keeps the
/// fish growing, its price in step with its length, and saves its growth record every 5 s of
/// real time and when it goes away. It reads the record again every frame, so a change made to
/// the record elsewhere (the instant growth) is what it shows and saves.
public sealed class AquriumFishButtonScript : DataLoadSaveManager
{
    public int tankIndex;
    public int fishIndex;
    public bool isInitialized;

    private float fishLength;
    private float fishSellGoldCoins;
    private float fishCurrentGrowthTime;
    public DateTime previousTime;
    public DateTime currentTime;
    public TimeSpan timeDelta;

    public Image? fishImage;
    public Label? fishNameText;
    public Label? fishBaseSelleingPriceText;
    public Label? fishMaxGrowthSellingPriceText;
    public Label? fishLengthText;
    public Slider? remaingTimeToGrowthSlider;
    public Slider? fishRankingSlider;
    /// The button pressed to open the details; this object's own button when not set.
    public Button? button;

    private RoutineHandle? saving;
    private Action? pressed;
    private bool released;
    // What the labels show, so a steady frame makes no new text.
    private float shownLength = float.NaN, shownPrice = float.NaN;
    private double realSecondsAtSetUp;
    private float growthAtSetUp;

    public float FishLength
    {
        get => fishLength;
        set => fishLength = Species is { } s ? FishGrowth.ClampLength(s, value) : value;
    }

    public float FishSellGoldCoins
    {
        get => fishSellGoldCoins;
        set => fishSellGoldCoins = Species is { } s ? FishGrowth.ClampPrice(s, value) : value;
    }

    public float FishCurrentGrowthTime
    {
        get => fishCurrentGrowthTime;
        set => fishCurrentGrowthTime = MathF.Max(0f, value);
    }

    /// The fish this button stands for, looked up again by index (records do not outlive a save).
    public FishInTankData? Record =>
        data is { } d && tankIndex >= 0 && tankIndex < d.fishTankData.Count && fishIndex >= 0 && fishIndex < d.fishTankData[tankIndex].fishInTank.Count
            ? d.fishTankData[tankIndex].fishInTank[fishIndex]
            : null;

    private FishScriptable? Species => Record?.fishTankScriptables;

    private float TankGrowthTime => DataHandler.Instance?.fishTankData is { } t && tankIndex >= 0 && tankIndex < t.Length ? t[tankIndex].fishGrowthTime : 0f;

    // The saved game was loaded by an earlier screen; this button must not reload it.
    protected override void OnCreate() => saveLoadListener = SaveLoad;

    public void SetAquariumFishData(int tankIndex, int fishIndex)
    {
        isInitialized = true;
        this.tankIndex = tankIndex;
        this.fishIndex = fishIndex;
        var record = Record;
        var species = record?.fishTankScriptables;
        if (record == null || species == null) return;

        currentTime = AquariumTime.UtcNow();
        previousTime = FishGrowth.PreviousTime(record, currentTime);
        timeDelta = currentTime - previousTime;

        // Time away from the aquarium (the game closed, other screens) counts towards growth.
        FishGrowth.Advance(record, species, TankGrowthTime, FishGrowth.ElapsedSeconds(previousTime, currentTime));
        record.jsonDate = ((JsonDateTime)currentTime).ToJson();
        TakeFromRecord(record);
        realSecondsAtSetUp = Clock.RealSeconds;
        growthAtSetUp = record.remaingTimeToFullGrowth;

        if (fishBaseSelleingPriceText != null) fishBaseSelleingPriceText.Text = Plain(species.fishMinimumSellCost);
        if (fishImage != null) fishImage.Sprite = species.fishSpriteAqurium;
        if (fishNameText != null) fishNameText.Text = species.fishName;
        if (remaingTimeToGrowthSlider != null)
        {
            remaingTimeToGrowthSlider.Max = MathF.Max(TankGrowthTime, 1f);
            remaingTimeToGrowthSlider.SetValueSilently(record.isFishFullyGrown ? remaingTimeToGrowthSlider.Max : FishCurrentGrowthTime);
        }
        if (fishRankingSlider != null) fishRankingSlider.SetValueSilently(species.rareity);
        ShowLabels(record);

        var b = button ?? Get<Button>();
        if (b != null)
        {
            pressed ??= FishButtonFun;
            b.OnClick.Remove(pressed);   // a repeated set-up binds the press once
            b.OnClick.Add(pressed);
        }
        Runtime.Log.Info(record.isFishFullyGrown ? "True" : "False");
    }

    public void FishButtonFun() => AquariumManager.instance?.OpenFishDialog(tankIndex, fishIndex);

    protected override void OnEnable()
    {
        if (isInitialized) SetAquariumFishData(tankIndex, fishIndex);
        saving = StartRoutine(SaveEvery5Seconds(), "SaveEvery5Seconds");
    }

    protected override void OnDisable()
    {
        saving?.Stop();
        SaveData();
    }

    private IEnumerator<Wait> SaveEvery5Seconds()
    {
        while (true)
        {
            yield return Wait.RealSeconds(5);
            SaveData();
        }
    }

    protected override void OnUpdate()
    {
        var record = Record;
        if (released || record?.fishTankScriptables is not { } species) return;
        if (!record.isFishFullyGrown)
        {
            float growth = growthAtSetUp + (float)(Clock.RealSeconds - realSecondsAtSetUp);
            FishGrowth.Advance(record, species, TankGrowthTime, growth - record.remaingTimeToFullGrowth);
            if (remaingTimeToGrowthSlider != null) remaingTimeToGrowthSlider.SetValueSilently(record.isFishFullyGrown ? remaingTimeToGrowthSlider.Max : record.remaingTimeToFullGrowth);
        }
        TakeFromRecord(record);
        ShowLabels(record);
    }

    /// Writes this fish's values into its record and has the saved game written (once per frame
    /// however many buttons ask).
    public void SaveData()
    {
        var record = Record;
        if (released || !isInitialized || record == null) return;
        TakeFromRecord(record);
        record.jsonDate = ((JsonDateTime)AquariumTime.UtcNow()).ToJson();
        record.remaingTimeToFullGrowth = FishCurrentGrowthTime;
        record.fishSellingGoldCoins = FishSellGoldCoins;
        AquariumSaves.Request(Runtime);
    }

    /// The fish was sold: this button no longer stands for any record (its position now belongs
    /// to the next fish), so it must not write on its way out.
    public void Release()
    {
        released = true;
        saving?.Stop();
    }

    /// Moves the button up one place after an earlier fish of its tank was sold.
    public void ShiftUp() => fishIndex--;

    private void TakeFromRecord(FishInTankData record)
    {
        FishLength = record.fishLength;
        FishCurrentGrowthTime = record.remaingTimeToFullGrowth;
        FishSellGoldCoins = record.fishSellingGoldCoins;
        record.fishLength = FishLength;
        record.fishSellingGoldCoins = FishSellGoldCoins;
    }

    private void ShowLabels(FishInTankData record)
    {
        float centiFeet = MathF.Round(record.fishLength * 100f);
        if (fishLengthText != null && centiFeet != shownLength)
        {
            shownLength = centiFeet;
            fishLengthText.Text = Feet(record.fishLength);
        }
        float whole = MathF.Truncate(FishSellGoldCoins);
        if (fishMaxGrowthSellingPriceText != null && whole != shownPrice)
        {
            shownPrice = whole;
            fishMaxGrowthSellingPriceText.Text = Whole(FishSellGoldCoins);
        }
    }

    internal static string Feet(float length) => length.ToString("0.00", CultureInfo.InvariantCulture) + " ft.";
    internal static string Whole(float value) => ((long)MathF.Truncate(value)).ToString(CultureInfo.InvariantCulture);
    internal static string Plain(float value) => value.ToString(CultureInfo.InvariantCulture);
}
