namespace Harrowdeep.Game;

/// <summary>
/// The image-guide window: a page of pictures over a backdrop, with the guide character and an info text or
/// a note; a tap anywhere turns the page, and the tap on the last page closes it and marks the guide seen.
/// </summary>
public sealed class GuidePanel : HudBase
{
    public const int TipKey = 361;

    /// <summary>The backdrop's darkness: see-through over the battle for the controls guide, opaque otherwise.</summary>
    public static readonly Color OperationMask = new(0, 0, 0, 125 / 255f);

    public static readonly Color ShopMask = new(0, 0, 0, 1);

    public Button? m_BtnNextStep;
    public Image? m_ImgMask;
    public Image? m_ImgGuideBg;
    public List<Image> m_ImgGuides = [];
    public Text? m_TxtGuideInfo;
    public Text? m_TxtGuideNote;
    public Text? m_TxtTip;
    public Node? m_GuideCharacter;
    public Node? m_GuideInfoBg;
    public List<int> m_GuideInfoId = [];
    public int m_GudieInfoIndex;
    public bool showGuideBg;
    public bool showGuideInfo;
    public bool showGuideNote;

    // The re-roll and half-price pages' note stands right of the talent bench that their backdrop draws, whose
    // last column ends at x 631: its box reaches from just past that column to short of the window's edge, which
    // is x 960 or further at every shape since the canvas keeps its width from 4:3 up, so the two never cross.
    private static readonly HashSet<int> NoteBesideBench = [5, 10, 11];
    private const float BesideBenchLeft = 648;
    private const float BesideBenchRight = 944;
    private const float BesideBenchHeight = 300;

    private Vector2 m_NoteSize;
    private Vector2 m_NotePivot;

    public override void BindElement()
    {
        base.BindElement();
        m_ImgMask = Find<Image>("imgMask");
        m_BtnNextStep = Find<Button>("imgMask");
        m_ImgGuideBg = Find<Image>("imgGuideBg");
        m_ImgGuides.Clear();
        if (Find("guideContent") is { } content)
            foreach (Node slot in content.Children)
                if (slot.GetComponent<Image>() is { } image)
                    m_ImgGuides.Add(image);
        m_TxtGuideInfo = Find<Text>("txtGuideInfo");
        m_TxtGuideNote = Find<Text>("txtGuideNote");
        if (m_TxtGuideNote != null)
        {
            m_NoteSize = m_TxtGuideNote.Rect.Size;
            m_NotePivot = m_TxtGuideNote.Rect.Pivot;
        }
        m_TxtTip = Find<Text>("txtTip");
        m_GuideCharacter = Find("imgCharacter");
        m_GuideInfoBg = Find("imgInfoBg");
        m_BtnNextStep?.OnClick.AddListener(OnClickNextStep);
    }

    public override void Show()
    {
        base.Show();
        if (canvas != null)
            canvas.Enabled = true;
        RefreshGuideStep();
    }

    public void RefreshGuideStep()
    {
        int p = GuideCore.CurGuideIndex;
        m_GuideInfoId = GuideCore.GuideInfoId[p];
        showGuideBg = !GuideCore.NotShowCommonGuideBg.Contains(p);
        showGuideInfo = !GuideCore.NotShowCommonGuideInfo.Contains(p);
        showGuideNote = GuideCore.ShowNoteGuide.Contains(p);
        bool operation = GuideCore.GuideId == GuideId.OperationGuide;
        if (m_ImgGuideBg != null)
        {
            m_ImgGuideBg.Sprite = Load(GuideCore.ImgGuideBgName[p]);
            m_ImgGuideBg.Enabled = !operation && m_ImgGuideBg.Sprite != null;
        }
        if (m_ImgMask != null)
            m_ImgMask.Color = operation ? OperationMask : ShopMask;
        foreach (Image slot in m_ImgGuides)
            slot.Node.SetActive(false);
        List<string> names = GuideCore.ImgName[p];
        for (int k = 0; k < names.Count && k < m_ImgGuides.Count; k++)
        {
            Image slot = m_ImgGuides[k];
            slot.Node.SetActive(true);
            slot.Sprite = Load(names[k]);
            slot.SetNativeSize();
            Vector3 at = GuideCore.ImgPos[p][k];
            slot.Rect.AnchoredPosition = new Vector2(at.X, at.Y);
        }
        RefreshGuideInfo();
        SetGuideElement();
    }

    public void RefreshGuideInfo()
    {
        m_GudieInfoIndex = 0;
        int p = GuideCore.CurGuideIndex;
        if (m_TxtTip != null)
            m_TxtTip.Value = LocalizeCore.Get(TipKey);
        if (m_GuideInfoId.Count > 0 && m_TxtGuideInfo != null)
            m_TxtGuideInfo.Value = LocalizeCore.Get(m_GuideInfoId[0]);
        if (showGuideNote && m_TxtGuideNote != null)
        {
            m_TxtGuideNote.Value = LocalizeCore.Get(GuideCore.GuideNoteId[p]);
            Vector3 at = GuideCore.GuideNotePos[p];
            PlaceNoteBox(m_TxtGuideNote.Rect, at.X, NoteBesideBench.Contains(p));
            m_TxtGuideNote.Rect.AnchoredPosition = new Vector2(at.X, at.Y);
        }
    }

    // The note's place is where its pivot goes; beside the bench the box is narrowed and the pivot moved so
    // that the box lies in the strip between the bench and the window's edge.
    private void PlaceNoteBox(RectTransform note, float x, bool besideBench)
    {
        if (!besideBench)
        {
            note.Pivot = m_NotePivot;
            note.SetSize(m_NoteSize);
            return;
        }
        float width = BesideBenchRight - BesideBenchLeft;
        note.SetSize(new Vector2(width, BesideBenchHeight));
        note.Pivot = new Vector2(Math.Clamp((x - BesideBenchLeft) / width, 0, 1), 0.5f);
    }

    public void SetGuideElement()
    {
        m_GuideCharacter?.SetActive(showGuideBg);
        m_GuideInfoBg?.SetActive(showGuideBg);
        m_TxtGuideInfo?.Node.SetActive(showGuideInfo);
        m_TxtGuideNote?.Node.SetActive(showGuideNote);
    }

    /// <summary>A tap on the backdrop: the next info text of the page, else the next page, else the end.</summary>
    public void OnClickNextStep()
    {
        GameSound.SystemButton();
        if (m_GudieInfoIndex + 1 < m_GuideInfoId.Count)
        {
            m_GudieInfoIndex++;
            if (m_TxtGuideInfo != null)
                m_TxtGuideInfo.Value = LocalizeCore.Get(m_GuideInfoId[m_GudieInfoIndex]);
            return;
        }
        if (GuideCore.CurGuideIndex >= GuideCore.EndGuideIndex)
        {
            Close();
            return;
        }
        GuideCore.CurGuideIndex++;
        RefreshGuideStep();
    }

    /// <summary>Runs the guide's end action once and saves the guide as seen.</summary>
    public override void Close()
    {
        // Closing a hidden window again neither repeats the end action nor marks anything seen.
        if (!isShow)
        {
            base.Close();
            return;
        }
        Action? end = GuideCore.EndListener;
        GuideCore.EndListener = null;
        end?.Invoke();
        if (UserData.instance is { } data)
        {
            int id = (int)GuideCore.GuideId;
            while (data.m_ShowedGuide.Count <= id)
                data.m_ShowedGuide.Add(false);
            data.m_ShowedGuide[id] = true;
            data.SaveData();
        }
        base.Close();
    }

    private static Sprite? Load(string name) =>
        name.Length == 0 ? null : SpriteManager.Instance?.LoadSprite(name, false) ?? Sprites.Get(name);
}
