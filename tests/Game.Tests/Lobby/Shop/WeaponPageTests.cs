/*
 * Covers the weapon page: which weapon it opens on, the ways to get one (currencies, a number of
 * videos, sign-in or a trial), equipping through the slot, and turning the model by dragging.
 * Tests select a weapon in the lower list, act through the page or the confirm popup, then compare
 * the widgets with the profile. Owned weapons are in WeaponIdList, the one in hand is in
 * UseWeaponList, and trials are in the static PlayerCtrl.m_TryUseList. A purchase needs the
 * popup's confirm press, while a trial needs its video to close.
 */
using static Harrowdeep.Game.Tests.Lobby.Shop.ShopFixture;

namespace Harrowdeep.Game.Tests.Lobby.Shop;

public class WeaponPageTests
{
    private static ShopWeaponPanel Page => ShopWeaponPanel.instance!;

    private static Node Model(string name) => Page.m_ModelContent!.Find(name)!;

    private static void Select(int id)
    {
        // The list is indexed from 0 and the fixture's weapons have ids 1 to 5 in row order, so id
        // - 1 finds the item.
        Page.m_ShopDownWeaponItemList[id - 1].OnClickDownWeapon();
        Pass(0.3f);
    }

    [Fact]
    public void The_page_opens_on_the_first_weapon_still_to_be_had_and_shows_its_state() =>
        Isolated.Run(static () =>
        {
            Open();
            Assert.Equal(5, Page.m_ShopDownWeaponItemList.Count);
            // Weapon 1 is owned from the start, so the first one still missing is 2.
            Assert.Equal(2, Page.m_CurrentWeaponId);
            Assert.True(Model("weapon_shotgun").ActiveSelf);
            Assert.False(Model("weapon_rifle").ActiveSelf);
            Assert.True(Page.m_TryBuyUseButton!.ActiveSelf);
            Assert.Equal("500", Page.m_NeedCount!.Value);
            Assert.Equal(ShopWeaponPanel.PriceGoldSprite, Page.m_ImageCount!.Sprite?.Name);
            Assert.Equal("(0/1)", Page.m_TryUseText!.Value);
            // Stat row r lights its first StoreB[r] pips: 1, 2, 3, 4, 0.
            Assert.Equal([1, 2, 3, 4, 0], Page.m_InfoImageList.Select(r => r.Children.Count(p => p.ActiveSelf)));
            ShopDownWeaponItem rifle = Page.m_ShopDownWeaponItemList[0];
            Assert.Equal("img_weapon_bg3", rifle.m_Bg!.Sprite?.Name);
            Assert.Equal(LocalizeCore.Get(ShopDownWeaponItem.KeyEquipped), rifle.m_WeaponStateText!.Value);
            Assert.False(rifle.m_HotSprite!.Node.ActiveSelf);
            ShopDownWeaponItem orb = Page.m_ShopDownWeaponItemList[4];
            Assert.Equal(LocalizeCore.Get(ShopDownWeaponItem.KeySignIn), orb.m_WeaponStateText!.Value);
            Assert.True(orb.m_HotSprite!.Node.ActiveSelf);
            Assert.True(Page.m_ShopDownWeaponItemList[1].m_CurrentSprite!.Node.ActiveSelf);
            Assert.False(rifle.m_CurrentSprite!.Node.ActiveSelf);

            // With everything but the last row owned, it opens on the weapon in hand.
            Owned.AddRange([2, 3, 4]);
            Profile.PlayerWeapon.UseWeaponList = [3];
            // The selection is worked out when the page is shown, so the changes to the profile
            // need another show to take effect.
            Show(ShopPanel.instance!, TopUIPanel.WeaponPage);
            Assert.Equal(3, Page.m_CurrentWeaponId);
            Assert.False(Page.m_TryBuyUseButton.ActiveSelf);
            Assert.False(Page.m_UseButton!.ActiveSelf);
            Assert.Empty(Log.Errors);
        });

    [Fact]
    public void Buying_takes_both_prices_once_and_a_second_confirm_press_during_the_close_buys_nothing() =>
        Isolated.Run(static () =>
        {
            ShopPanel shop = Open(p =>
            {
                // The purse covers the laser twice at 300 gold and 20 diamonds. A second charge
                // would therefore succeed and leave 100 and 5, which the balance check below would
                // catch.
                p.Gold = 700;
                p.Diamond = 45;
            });
            Select(3);
            // The page shows only the gold price; the popup shows both.
            Assert.Equal("300", Page.m_NeedCount!.Value);
            Page.OnClickBuyWeapon();
            Pass(0.3f);
            Assert.True(shop.TipsPanelObj!.ActiveSelf);
            Assert.True(shop.m_TipsDescribeText2_2!.Node.Parent!.ActiveSelf);
            Press(shop.TipsPanelGetButton);
            // Two presses come in the same frame and a third 0.1 seconds into the closing
            // animation. Only the first may buy.
            Press(shop.TipsPanelGetButton);
            Pass(0.1f);
            Press(shop.TipsPanelGetButton);
            Pass(0.3f);
            Assert.Equal((400ul, 25ul), (Profile.Gold, Profile.Diamond));
            Assert.Equal(1, Owned.Count(id => id == 3));
            Assert.False(shop.TipsPanelObj.ActiveSelf);
            Assert.True(Page.m_FXPurchaseWeapon!.ActiveSelf);
            Assert.False(Page.m_TryBuyUseButton!.ActiveSelf);
            Assert.True(Page.m_UseButton!.ActiveSelf);
            // The purchase must also reach the saved profile, not just the list in memory.
            Assert.Contains(
                "\"WeaponIdList\":[1,3]",
                Preferences.GetString(UserData.SaveKey),
                StringComparison.Ordinal
            );

            // Opened again, the popup answers again.
            Select(2);
            Page.OnClickBuyWeapon();
            Pass(0.3f);
            Assert.True(shop.TipsPanelGetButton!.Interactable);
        });

    [Fact]
    public void A_purse_emptied_after_the_popup_opened_is_offered_a_video_and_loses_nothing() =>
        Isolated.Run(static () =>
        {
            // The purse holds exactly the shotgun's price, and the page already opens on the
            // shotgun, so no selection is needed.
            ShopPanel shop = Open(p => p.Gold = 500);
            Page.OnClickBuyWeapon();
            Pass(0.3f);
            // One gold less than the price, taken while the popup is open. The balance must be
            // tested again on confirming, because the check made on opening is out of date.
            Profile.Gold = 499;
            Press(shop.TipsPanelGetButton);
            Pass(0.3f);
            Assert.Equal(499ul, Profile.Gold);
            Assert.DoesNotContain(2, Owned);
            Assert.False(shop.TipsPanelObj!.ActiveSelf);
            Assert.True(shop.m_ADTipsPanel!.ActiveSelf);
        });

    [Fact]
    public void A_weapon_for_videos_unlocks_once_its_count_is_reached_and_is_owned_once() =>
        Isolated.Run(static () =>
        {
            // Weapon 4 asks for 3 videos, so with 2 watched the button is locked and shows the
            // progress instead of a price.
            Open(p => p.AdCount = 2);
            Select(4);
            Assert.False(Page.m_BtnBuy!.Interactable);
            Assert.Equal(ShopWeaponPanel.BuyLockedSprite, Page.m_ImgBtnBuy!.Sprite?.Name);
            Assert.Equal(" ( 2 / 3 ) ", Page.m_BuyBtnText!.Value);
            Assert.False(Page.m_NeedCount!.Node.ActiveSelf);
            // This calls the handler directly and so goes past the disabled button; the handler
            // has to refuse by itself.
            Page.OnClickBuyWeapon();
            Assert.DoesNotContain(4, Owned);

            Profile.AdCount = 3;
            // Selecting again refreshes the button, which was last drawn with a count of 2.
            Select(4);
            Assert.True(Page.m_BtnBuy.Interactable);
            Page.OnClickBuyWeapon();
            // The repeated call must not add the id to the owned list a second time.
            Page.OnClickBuyWeapon();
            Assert.Equal(1, Owned.Count(id => id == 4));
            Assert.False(Page.m_TryBuyUseButton!.ActiveSelf);
        });

    [Fact]
    public void A_sign_in_weapon_shows_its_note_and_no_buy_button_but_can_be_tried() =>
        Isolated.Run(static () =>
        {
            Open();
            Select(5);
            Assert.True(Page.m_TxtSignInReward!.Node.Parent!.ActiveSelf);
            Assert.False(Page.m_BuyBtnText!.Node.Parent!.ActiveSelf);
            Assert.True(Page.m_TryBuyUseButton!.ActiveSelf);

            Page.OnClickTryUseButton();
            // The click only starts the video; the weapon comes into hand when the video closes.
            Assert.NotEqual(5, Profile.PlayerWeapon.UseWeaponList![0]);
            CloseVideo();
            Assert.Equal([5], Profile.PlayerWeapon.UseWeaponList);
            Assert.Equal([5], PlayerCtrl.m_TryUseList);
            Assert.Equal("(1/1)", Page.m_TryUseText!.Value);

            // Trying it again equips it without a video; the trial ends at the run's end with weapon 1 in hand.
            Page.UseWeapon(1);
            LogoPanel.VideoCall = null;
            Select(5);
            Page.OnClickTryUseButton();
            Assert.Null(LogoPanel.VideoCall);
            Assert.Equal([5], Profile.PlayerWeapon.UseWeaponList);
            // Ending the trial empties the list passed in and replaces the tried weapon in hand
            // with weapon 1.
            Profile.ClearTryWeapon(PlayerCtrl.m_TryUseList);
            Assert.Equal([1], Profile.PlayerWeapon.UseWeaponList);
            Assert.Empty(PlayerCtrl.m_TryUseList);
        });

    [Fact]
    public void The_slot_puts_only_an_owned_or_tried_weapon_in_hand() =>
        Isolated.Run(static () =>
        {
            // Weapon 2 is left out on purpose: it can be selected but is neither owned nor tried,
            // so the slot must leave weapon 1 in hand.
            Open(p => p.PlayerWeapon.WeaponIdList = [1, 3]);
            ShopRightWeaponItem slot = Page.m_ShopRightWeaponItemList[0];
            Select(2);
            slot.ChangeCurrentWeapon();
            Assert.Equal([1], Profile.PlayerWeapon.UseWeaponList);
            Select(3);
            slot.ChangeCurrentWeapon();
            Assert.Equal([3], Profile.PlayerWeapon.UseWeaponList);
            Assert.Equal("weapon_laser", slot.m_WeaponIcon!.Sprite?.Name);
            Assert.Equal("img_weapon_bg3", Page.m_ShopDownWeaponItemList[2].m_Bg!.Sprite?.Name);
            // Weapon 1 is still owned but no longer in hand, so its background must change back
            // along with the new weapon's.
            Assert.Equal("img_weapon_bg5", Page.m_ShopDownWeaponItemList[0].m_Bg!.Sprite?.Name);
        });

    [Fact]
    public void A_sideways_drag_turns_the_model_only_while_the_weapon_page_is_up() =>
        Isolated.Run(static () =>
        {
            ShopPanel shop = Open();
            OnDragControl drag = shop.m_BgMask!.GetComponent<OnDragControl>()!;
            Node model = Page.m_ModelContent!;
            Quaternion before = model.Rotation;
            var e = new PointerData();
            drag.OnBeginDrag(e);
            // One tick gives Time.DeltaTime a value; the turn is scaled by it.
            World.Tick(0.05f);
            Vector2 start = drag.startPos;
            // The pointer stays where it is, so moving the start 40 pixels to the left looks like
            // a drag of 40 to the right.
            drag.startPos = start - new Vector2(40, 0);
            // A far-off value, so a distance measured from latePos instead of startPos would show
            // up in axisX. At a DeltaTime of 0.05 the expected value is 40 x 0.05 x -5 = -10.
            drag.latePos = new Vector2(999, 999);
            drag.OnDrag(e);
            // 40 pixels to the right turn it 5 degrees per pixel and second the negative way, about the vertical.
            Assert.Equal(40 * Time.DeltaTime * -5, drag.axisX, 3);
            Assert.NotEqual(before, model.Rotation);
            // A turn about the vertical leaves the up vector in place, so its X stays 0.
            Assert.Equal(0, Vector3.Transform(Vector3.UnitY, model.Rotation).X, 3);

            shop.m_WeaponInfoPanelObj!.SetActive(false);
            Quaternion turned = model.Rotation;
            // The same offset as before, so only the hidden weapon panel can explain why the model
            // stays still.
            drag.startPos = start - new Vector2(40, 0);
            drag.OnDrag(e);
            Assert.Equal(turned, model.Rotation);
            drag.OnEndDrag(e);
            Assert.Equal(0, drag.axisX);
        });
}
