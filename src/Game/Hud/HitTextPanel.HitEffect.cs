namespace Harrowdeep.Game;

public sealed partial class HitTextPanel
{
    /// <summary>One pooled label: its node, its pop animation and the text that carries the number.</summary>
    public sealed class HitEffect
    {
        /// <summary>The animator state that pops and fades a label.</summary>
        public const string FireState = "fire";

        public readonly Node gameObject;
        public readonly Node transform;
        public readonly Animator? anim;
        public readonly Text? text;

        public HitEffect(Node node)
        {
            gameObject = node;
            transform = node;
            anim = node.GetComponent<Animator>();
            text = node.Find("Text")?.GetComponent<Text>();
        }

        /// <summary>Moves the label, writes its number and restarts its pop.</summary>
        public void Show(Vector3 pos, long num) => Show(pos, NumberText.Of(num));

        public void Show(Vector3 pos, string num)
        {
            if (text != null)
                text.Value = num;
            Pop(pos);
        }

        /// <summary>Moves the label and restarts its pop, keeping its text (the dodge word is the template's).</summary>
        public void Pop(Vector3 pos)
        {
            transform.LocalPosition = pos;
            anim?.Play(FireState, 0, 0);
        }
    }
}
