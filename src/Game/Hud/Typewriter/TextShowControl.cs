using System.Text;

namespace Harrowdeep.Game;

/// <summary>
/// Types a text into a label character by character, optionally paced by a voice clip that plays beside it
/// and keeping a scroll view at the newest line; raises <see cref="m_CallBack"/> once text and voice are done.
/// Blanks ahead of the cursor cost no time. Configured on a template node; with <see cref="m_Enable"/> set it
/// types whenever it is enabled.
/// </summary>
public sealed class TextShowControl : Component
{
    /// <summary>The full-width space that stands in for every ordinary space and makes the indent.</summary>
    public const char FullWidthSpace = '\u3000';

    public uint m_TextIndent;
    public string m_Text = "";
    public bool m_Enable;
    public Text? m_Conetnt;

    /// <summary>Characters per second; a voice clip replaces it so that the text ends with the voice.</summary>
    public float m_ShowSpeed = 1;

    public AudioClip? m_AudioClip;
    public CallBack m_CallBack = new();
    public ScrollRect? m_ScrollRect;
    public char[] m_Text_Char = [];
    public bool suspend;
    public AudioSource? m_AudioSource;

    private readonly List<Typing> typings = [];
    private readonly StringBuilder shown = new();

    /// <summary>The completion event, without arguments.</summary>
    public sealed class CallBack : ICloneOnCopy
    {
        private readonly UiEvent listeners = new();

        public void AddListener(Action listener) => listeners.AddListener(listener);

        public void RemoveListener(Action listener) => listeners.RemoveListener(listener);

        public void Invoke() => listeners.Invoke();

        public object CopyForClone() => new CallBack();
    }

    // One typing in progress. Each waits for the next frame or the next physics step, as its stage says.
    private sealed class Typing
    {
        public Stage Stage;
        public float Index;
        public int ReadyFrame;
    }

    private enum Stage
    {
        FirstFrame,
        Typing,
        Voice,
        LastFrame,
    }

    protected override void OnEnable()
    {
        if (m_Enable)
            Play();
    }

    // A node switched off ends its typings, as a host's routines end.
    protected override void OnDisable() => typings.Clear();

    public void Play(string varCentent)
    {
        m_Text = varCentent;
        m_AudioClip = null;
        Play();
    }

    public void Play(string varCentent, AudioClip? audio)
    {
        m_Text = varCentent;
        m_AudioClip = audio;
        Play();
    }

    /// <summary>Prepares <see cref="m_Text"/> and, on a node active in the scene, starts typing it.</summary>
    public void Play()
    {
        suspend = false;
        string s = (m_Text ?? "").Replace(' ', FullWidthSpace);
        if (m_TextIndent > 0)
        {
            string indent = new(FullWidthSpace, (int)Math.Min(m_TextIndent, int.MaxValue));
            s = indent + s.Replace("\n", "\n" + indent, StringComparison.Ordinal);
        }
        m_Text_Char = s.ToCharArray();
        if (m_AudioClip != null)
        {
            m_AudioSource = Node.GetComponent<AudioSource>() ?? Node.AddComponent<AudioSource>();
            m_AudioSource.Clip = m_AudioClip;
            // A clip of no length cannot pace anything; the speed stays as it was.
            if (m_AudioClip.Length > 0)
                m_ShowSpeed = m_Text_Char.Length / m_AudioClip.Length;
        }
        if (!Node.ActiveInHierarchy)
            return;
        if (m_Conetnt != null)
            m_Conetnt.Value = "";
        typings.Add(new Typing { Stage = Stage.FirstFrame, ReadyFrame = Time.FrameCount + 1 });
    }

    public void Pause() => suspend = true;

    public void Recovery() => suspend = false;

    /// <summary>Stops typing and its voice; the label keeps what was typed and the event is not raised.</summary>
    public void Stop()
    {
        typings.Clear();
        m_AudioSource?.Stop();
    }

    protected override void Update()
    {
        for (int i = 0; i < typings.Count; i++)
        {
            Typing t = typings[i];
            if (Time.FrameCount < t.ReadyFrame)
                continue;
            if (t.Stage == Stage.FirstFrame)
            {
                m_AudioSource?.Play();
                t.Stage = Stage.Typing;
                Step(t);
            }
            else if (t.Stage == Stage.LastFrame)
            {
                typings.RemoveAt(i--);
                m_AudioSource = null;
                m_CallBack.Invoke();
            }
        }
    }

    protected override void FixedUpdate()
    {
        for (int i = 0; i < typings.Count; i++)
        {
            Typing t = typings[i];
            if (t.Stage == Stage.Typing)
                Step(t);
            else if (t.Stage == Stage.Voice)
                AwaitVoice(t);
        }
    }

    // One turn of the typing loop: while the cursor is inside the text, move it and show what it has passed.
    private void Step(Typing t)
    {
        if (t.Index > m_Text_Char.Length)
        {
            t.Stage = Stage.Voice;
            AwaitVoice(t);
            return;
        }
        if (suspend)
            return;
        t.Index += Time.FixedDeltaTime * m_ShowSpeed;
        shown.Clear();
        for (int i = 0; i < m_Text_Char.Length; i++)
        {
            char c = m_Text_Char[i];
            if (i <= t.Index)
                shown.Append(c);
            else if (c is '\n' or ' ' or FullWidthSpace)
                t.Index += 1;
            else
                break;
        }
        if (m_Conetnt != null)
            m_Conetnt.Value = shown.ToString();
        FollowEnd();
    }

    private void AwaitVoice(Typing t)
    {
        if (m_AudioSource != null && m_AudioSource.IsPlaying)
            return;
        if (m_AudioSource != null)
            m_AudioSource.Destroy();
        t.Stage = Stage.LastFrame;
        t.ReadyFrame = Time.FrameCount + 1;
    }

    /// <summary>The content grows to the label's height; once taller than the view, the view shows its end.</summary>
    private void FollowEnd()
    {
        RectTransform? content = m_ScrollRect?.Content;
        if (m_ScrollRect == null || content == null || m_Conetnt == null)
            return;
        content.SetSize(new Vector2(content.Width, m_Conetnt.PreferredHeight));
        RectTransform view = m_ScrollRect.Viewport ?? m_ScrollRect.Node.Rect!;
        if (content.Height > view.Height && m_ScrollRect.Vertical)
            m_ScrollRect.VerticalNormalizedPosition = 0;
    }
}
