using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.menus;

/// One rod button of the shop list.
public sealed class mItemButton : Component
{
    public int id;
    public Image? RodImage;
    public Label? rodName, rodTension, classLevel;
    public AudioSource? btnClick;

    public void SetID(int id) => this.id = id;

    public void SelectRod()
    {
        btnClick?.PlayOneShot();
        mItemSelector.instance?.SeletedRod(id);
    }

    public void SelectRodButtonOffer(int id)
    {
        btnClick?.PlayOneShot();
        mItemSelector.instance?.SeletedRod(id);
    }
}

/// The rods' designer data, kept across scenes.
public sealed class mRodsListContainer : Component
{
    public static mRodsListContainer? instance;

    public RodsCollection[] rodsInfo = [];

    protected override void OnCreate()
    {
        if (instance != null && instance != this && instance.IsAlive) { Owner.Destroy(); return; }
        instance = this;
        Runtime.KeepAcrossScenes(Owner);
    }
}
