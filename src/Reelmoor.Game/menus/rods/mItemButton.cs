/*
 * Plays a click and passes a rod id to the shared mItemSelector, which stores the choice; with no
 * selector only the click happens.
 */
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.menus.rods;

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

    /// <summary>
    /// The parameter hides the field, so the button's own id is ignored.
    /// </summary>
    public void SelectRodButtonOffer(int id)
    {
        btnClick?.PlayOneShot();
        mItemSelector.instance?.SeletedRod(id);
    }
}
