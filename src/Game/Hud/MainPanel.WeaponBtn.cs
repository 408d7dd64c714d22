namespace Harrowdeep.Game;

public sealed partial class MainPanel
{
    /// <summary>A weapon switch button with its number key; the HUD builds none, the weapon in hand is fixed.</summary>
    public sealed class WeaponBtn
    {
        /// <summary>The number-row keys 1, 2 and 3, by weapon index.</summary>
        public static readonly List<Key> keyCodes = [Key.Digit1, Key.Digit2, Key.Digit3];

        public readonly Node gameObject;
        public readonly Node transform;
        public readonly int weaponid;
        public readonly Button? btn;

        public WeaponBtn(Node node, int index)
        {
            gameObject = node;
            transform = node;
            weaponid = index;
            btn = node.GetComponent<Button>();
            btn?.OnClick.AddListener(ClickWeapon);
            JoystickCore.BindKeyDown(keyCodes[weaponid], ClickWeapon);
            // On a desktop the key switches; the button only shows which weapon is which.
            if (!AppTag.ismobile && node.GetComponent<Image>() is { } image)
                image.RaycastTarget = false;
        }

        public void ClickWeapon() => Msger.Broadcast(GMsg.ChangeWeapon, weaponid);

        public void SetWeapon(bool flag)
        {
            if (btn != null)
                btn.Interactable = flag;
        }
    }
}
