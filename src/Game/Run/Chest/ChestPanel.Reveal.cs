/*
 * Runs the chest's opening as a chain of delayed calls: the first step starts the animation and
 * arms one timer, the second fills the slots from the lists ChestCore rolled and arms another, and
 * the last reveals the contents and gives the music back. A skip kills the first timer and enters
 * the second step early. Show must reset the nodes before the first step, because the steps only
 * switch slots and effects on. Close ends whichever timer is pending and returns the music if the
 * reveal has not.
 */
namespace Harrowdeep.Game;

// The chest's opening show in three steps: the chest opens (6.5 s, skippable), the slots burst in, and
// 0.5 s later their contents, the music and the claim.
public sealed partial class ChestPanel
{
    /// <summary>Time between the slots bursting in and their contents showing.</summary>
    public const float RevealTime = 0.5f;

    /// <summary>How far a skip runs the show's particles ahead.</summary>
    public const float SkipAhead = 6.3f;

    public const string OpenState = "fxui_Award";

    private void RefreshRewardInfo()
    {
        foreach (Image icon in m_ImgRewardItemIcon)
            icon.Node.Parent?.SetActive(false);
    }

    /// <summary>
    /// Clears what an earlier chest left on: after five items, a chest of three would otherwise
    /// still show slots 3 and 4. Icons, backgrounds and amounts go off separately from their slot,
    /// since step 2 turns the slot on before its contents may be seen.
    /// </summary>
    private void ResetChestPreference()
    {
        m_ChestItemPar?.SetActive(false);
        m_ChestInfo?.SetActive(false);
        foreach (Node axis in m_ItemAxises)
            axis.SetActive(false);
        foreach (Node fx in m_ChestLevelFx)
            fx.SetActive(false);
        for (int i = 0; i < m_ImgChestItems.Count; i++)
        {
            if (i < m_GoTxtItemBg.Count)
                m_GoTxtItemBg[i].SetActive(false);
            m_ImgChestItems[i].Node.Parent?.SetActive(false);
            m_ImgChestItems[i].Node.SetActive(false);
            if (i < m_TxtChestItems.Count)
                m_TxtChestItems[i].Node.SetActive(false);
            if (i < m_ParticleChestItems.Count)
                m_ParticleChestItems[i].Node.SetActive(false);
        }
    }

    private void ChestOpenAniStep1()
    {
        m_BtnSkipAni?.Node.SetActive(true);
        if (m_ChestOpeAni != null)
        {
            m_ChestOpeAni.Enabled = true;
            m_ChestOpeAni.Node.SetActive(true);
            m_ChestOpeAni.Play(OpenState, 0, 0);
        }
        // The grade is used as a count: grade 2 lights the first two effects, and a grade above
        // the list's length lights them all.
        int grade = Chest.m_ChestId;
        for (int i = 0; i < grade && i < m_ChestLevelFx.Count; i++)
            m_ChestLevelFx[i].SetActive(true);
        int items = Chest.m_ChestItemType.Count;
        for (int i = 0; i < items && i < m_ItemAxises.Count; i++)
            m_ItemAxises[i].SetActive(true);
        foreach (ParticleSystem p in m_ParticleChest)
        {
            p.Simulate(0, false);
            p.Play(false);
        }
        tweenOpenAni1 = TimeUtil.DelayInvoke(ChestOpenAniStep2, m_OpenAniStep1Time);
    }

    private void ChestOpenAniStep2()
    {
        tweenOpenAni1 = null;
        // With the button gone, a skip can no longer run this step a second time.
        m_BtnSkipAni?.Node.SetActive(false);
        m_ChestItemPar?.SetActive(true);
        ChestCore c = Chest;
        // Items beyond the bound slots are not drawn, yet the claim still grants them because it
        // walks ChestCore's own lists.
        int items = Math.Min(c.m_ChestItemType.Count, m_ImgChestItems.Count);
        for (int i = 0; i < items; i++)
        {
            SetChestItemImg(m_ImgChestItems[i], c.m_ChestItemId[i], c.m_ChestItemType[i]);
            if (i < m_TxtChestItems.Count)
                m_TxtChestItems[i].Value = c.m_ChestItemValue[i].ToString(CultureInfo.InvariantCulture);
            // Only the slot and its burst appear now; icon, background and amount stay hidden
            // until ShowItems.
            m_ImgChestItems[i].Node.Parent?.SetActive(true);
            if (i < m_ParticleChestItems.Count)
            {
                ParticleSystem burst = m_ParticleChestItems[i];
                burst.Node.SetActive(true);
                burst.Simulate(0, false);
                burst.Play(false);
            }
        }
        tweenOpenAni2 = TimeUtil.DelayInvoke(ShowItems, RevealTime);
    }

    private void ShowItems()
    {
        tweenOpenAni2 = null;
        int items = Math.Min(Chest.m_ChestItemType.Count, m_ImgChestItems.Count);
        for (int i = 0; i < items; i++)
        {
            if (i < m_GoTxtItemBg.Count)
                m_GoTxtItemBg[i].SetActive(true);
            m_ImgChestItems[i].Node.SetActive(true);
            if (i < m_TxtChestItems.Count)
                m_TxtChestItems[i].Node.SetActive(true);
        }
        ChestOpenAniStep3();
    }

    private void ChestOpenAniStep3()
    {
        GiveMusicBack();
        m_ChestInfo?.SetActive(true);
    }

    /// <summary>The skip, during the first step: the show jumps to its end and the slots burst in at once.</summary>
    public void OnClickSkipAni()
    {
        GameSound.SystemButton();
        // The chest stands open at once rather than frozen half way through its show.
        m_ChestOpeAni?.Play(OpenState, 0, 1);
        foreach (ParticleSystem p in m_AllParticles)
        {
            p.Stop(false);
            p.Simulate(SkipAhead, false, false);
            p.Play(false);
        }
        // Left running, this timer would fire later, refill the slots and arm a second reveal.
        tweenOpenAni1?.Kill();
        ChestOpenAniStep2();
    }

    /// <summary>A card's icon, or the gold or diamond pack's by its currency row id; the image takes its size.</summary>
    private static void SetChestItemImg(Image img, int id, int type)
    {
        // The type decides which table the id belongs to: id 3 with the card type is card 3, with
        // a currency type the large gold pack. An unknown id gives an empty name, hence no sprite
        // and an unchanged size.
        string name =
            type == ChestCore.CardItem
                ? RougueLikeTable.Find(id)?.IconID ?? ""
                : id switch
                {
                    (int)ChestItemId.LessCoinPack => "img_AwardGold1",
                    (int)ChestItemId.MiddleCoinPack => "img_AwardGold2",
                    (int)ChestItemId.LargeCoinPack => "img_AwardGold3",
                    (int)ChestItemId.LessDiamondPack => "img_AwardDiam1",
                    (int)ChestItemId.MiddleDiamondPack => "img_AwardDiam2",
                    (int)ChestItemId.LargeDiamondPack => "img_AwardDiam3",
                    _ => "",
                };
        img.Sprite = LoadSprite(name);
        if (img.Sprite != null)
            img.SetNativeSize();
    }

    /// <summary>
    /// Both the reveal and Close call this; the flag lets only the first call after a show's pause
    /// act.
    /// </summary>
    private void GiveMusicBack()
    {
        if (!musicPaused)
            return;
        musicPaused = false;
        SoundCore.Stop(SoundEnum.system_AwardOut);
        MusicManager.ResumeMusic();
    }

    /// <summary>
    /// Keeps a closed panel from bursting or revealing slots afterwards; does nothing when no timer
    /// is pending.
    /// </summary>
    private void KillTimers()
    {
        tweenOpenAni1?.Kill();
        tweenOpenAni1 = null;
        tweenOpenAni2?.Kill();
        tweenOpenAni2 = null;
    }
}
