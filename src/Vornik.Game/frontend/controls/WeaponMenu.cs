/*
 * Draws the weapon bar and swaps the weapon in the avatar's hand. The init and
 * onConsolidateWeaponsAndAmmo methods replace the sources and then redraw the slots through
 * restButtons. A button press goes through Press to onSelectWeapon, while Step sets the mark anew
 * from the avatar's current weapon. Icons and ammunition come from avatar.weapons but selection
 * reads the weapons array, so a slot shows what it selects only while both keep the same order.
 */
using System.Collections.Immutable;

namespace Vornik.Game.Frontend;

/// <summary>The weapon bar: four weapons with their ammunition, a mark on the one in hand, and four items.</summary>
public class WeaponMenu : AnimatedPanel
{
    /// <summary>
    /// Names of scene objects, parallel by slot: index 2 is W3, WPointer3 and I3. The restButtons
    /// loop runs over this array's length and uses the same index for ItemSlots.
    /// </summary>
    public static readonly ImmutableArray<string> WeaponSlots = ["W1", "W2", "W3", "W4"];
    public static readonly ImmutableArray<string> Pointers = ["WPointer1", "WPointer2", "WPointer3", "WPointer4"];
    public static readonly ImmutableArray<string> ItemSlots = ["I1", "I2", "I3", "I4"];

    public Weapon[]? weapons;
    public VornikAvatar? avatar;
    public Item[]? items;
    public VornikAvatarBundle? avatarBundle;

    public void show() => IsOpen = true;

    public void hide() => IsOpen = false;

    /// <summary>
    /// Forgets the weapons and the avatar but keeps the items, whose pictures are drawn again.
    /// </summary>
    public void init()
    {
        (weapons, avatar) = (null, null);
        restButtons();
    }

    public void onConsolidateWeaponsAndAmmo(Weapon[] weapons, VornikAvatar avatar)
    {
        (this.weapons, this.avatar) = (weapons, avatar);
        restButtons();
    }

    public void onConsolidateWeaponsAndAmmo(Item[] items, VornikAvatarBundle avatarBundle)
    {
        (this.items, this.avatarBundle) = (items, avatarBundle);
        restButtons();
    }

    public void onW1() => Press(0);

    public void onW2() => Press(1);

    public void onW3() => Press(2);

    public void onW4() => Press(3);

    public void onRestart()
    {
    }

    public void restButtons()
    {
        for (int slot = 0; slot < WeaponSlots.Length; slot++)
        {
            // Each slot is blanked before it is drawn, because the update methods leave an empty
            // slot untouched and an old icon or count would otherwise stay.
            Label(slot).Value = "";
            Picture(WeaponSlots[slot]).Enabled = false;
            updateButon(slot);
            Picture(ItemSlots[slot]).Enabled = false;
            updateItemImage(slot);
        }
    }

    public void updateButon(int btnIndex)
    {
        if (avatar?.weapons.ElementAtOrDefault(btnIndex) is not { } weapon)
            return;
        // A melee weapon shows no count; another weapon with 12 rounds shows "x12".
        Label(btnIndex).Value = weapon.weaponType == Weapon.WeaponType.MELE_ATTACK ? "" : $"x{weapon.ammoAmount}";
        // The weapon's class name picks the texture, so renaming a class means renaming its icon
        // too.
        Draw(WeaponSlots[btnIndex], $"WeaponIcons/{weapon.GetType().Name}");
    }

    public void updateItemImage(int btnIndex)
    {
        if (items?.ElementAtOrDefault(btnIndex) is { } item)
            Draw(ItemSlots[btnIndex], $"Items/{item.getItemName()}");
    }

    /// <summary>
    /// An index that matches no slot, such as -1, hides the marks.
    /// </summary>
    public void enablePointer(int btnIndex)
    {
        for (int slot = 0; slot < Pointers.Length; slot++)
            Picture(Pointers[slot]).Enabled = slot == btnIndex;
    }

    public void onSelectWeapon(int index)
    {
        // An empty slot is ignored, and so is the weapon already in hand, so pressing its button
        // again does not repeat the select and deselect calls.
        if (avatar is null || weapons?.ElementAtOrDefault(index) is not { } weapon || weapon == avatar.currentWeapon)
            return;
        if (avatar.currentWeapon is { } last)
        {
            // The old weapon is deselected while its object is still active; likewise, the new one
            // is activated before it is selected.
            avatar.onDesSelectWeapon(last);
            last.Owner.Active = false;
        }

        avatar.currentWeapon = weapon;
        updateButon(index);
        weapon.Owner.Active = true;
        avatar.onSelectWeapon(weapon);
        enablePointer(index);
    }

    // With nothing in hand, no slot is marked.
    protected override void Step()
    {
        if (avatar is not null)
            enablePointer(avatar.currentWeapon is { } held ? avatar.weapons.IndexOf(held) : -1);
    }

    private static Image Picture(string slot) => Find.Required(slot).Require<Image>();

    private static Text Label(int slot) => Find.Required(WeaponSlots[slot]).Child("Text").Require<Text>();

    private void Press(int slot)
    {
        Log.Info($"on{WeaponSlots[slot]}");
        onSelectWeapon(slot);
    }

    private void Draw(string slot, string resource)
    {
        var picture = Picture(slot);
        (picture.Texture, picture.Enabled) = (World.Resources.Load<Texture>(resource), true);
    }
}
