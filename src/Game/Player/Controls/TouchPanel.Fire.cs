namespace Harrowdeep.Game;

// Fire: started and ended by auto-aim's messages, or by the aim stick in the manual mode; the fire-mode
// toggle shows the controls of the mode.
public sealed partial class TouchPanel
{
    /// <summary>Auto-aim has a target: fire runs.</summary>
    public void OnAtk()
    {
        PlayerCtrl.StartFire();
        PlayerCtrl.FingerDown = true;
        if (FireCore.FireMode == FireMode.AutoAim)
            EnterNextGuideStep(GuideCore.attackAutoAimGuide, 0);
    }

    /// <summary>Auto-aim lost its target, the mode changed, or the aim stick was let go: fire ends.</summary>
    public void ExitAtk()
    {
        if (!PlayerCtrl.OnFire)
            return;
        rightFingerID = -1;
        FadeTo(m_LeftJockBg, 0.3f);
        FadeTo(m_TextTip, 0.5f);
        PlayerCtrl.FingerDown = false;
        PlayerCtrl.EndFire();
        rhdir = rvdir = 0;
        if (Atkimg != null)
            Atkimg.LocalPosition = Vector3.Zero;
        if (dragTimes > 0)
            m_TextTip?.Node.SetActive(false);
    }

    private static void FadeTo(Graphic? g, float alpha)
    {
        if (g != null)
            Tweens.To(() => g.Alpha, a => g.Alpha = a, alpha, 0.01f).SetTarget(g);
    }

    public void ShowFireMode()
    {
        if (FireCore.FireMode == FireMode.AutoAim)
            EnterAutoFireMode();
        else
            EnterManualFireMode();
    }

    public void EnterAutoFireMode()
    {
        FireCore.FireMode = FireMode.AutoAim;
        Node? atk = btnatk?.Node;
        if (atk != null)
        {
            atk.SetActive(false);
            atk.LocalPosition = m_AtkPos1 - new Vector3(0, 10000, 0);
        }
        if (btnAtuoFireAtk != null)
        {
            btnAtuoFireAtk.SetActive(true);
            btnAtuoFireAtk.LocalPosition = m_AtkPos2;
        }
    }

    public void EnterManualFireMode()
    {
        FireCore.FireMode = FireMode.ManualAim;
        Node? atk = btnatk?.Node;
        if (atk != null)
        {
            atk.SetActive(true);
            atk.LocalPosition = m_AtkPos1;
        }
        if (btnAtuoFireAtk != null)
        {
            btnAtuoFireAtk.SetActive(false);
            btnAtuoFireAtk.LocalPosition = m_AtkPos2 - new Vector3(0, 10000, 0);
        }
        Msger.Broadcast(GMsg.HideFireTargetSym);
    }

    /// <summary>The fire-mode toggle.</summary>
    public void AlternateFire()
    {
        // The operation guide chooses the mode itself.
        if (GuideCore.IsOpeGuideStart)
            return;
        if (FireCore.FireMode == FireMode.AutoAim)
            EnterManualFireMode();
        else
            EnterAutoFireMode();
    }

    /// <summary>A press or drag on the aim stick: auto-aim fires by itself, the manual mode aims and fires.</summary>
    public void AtkAction(PointerData e)
    {
        if (FireCore.FireMode == FireMode.AutoAim)
            OnAtk();
        else
            OnDragAtk(e);
    }

    public void OnDragAtk(PointerData e)
    {
        dragTimes = 1;
        FadeTo(m_LeftJockBg, 1);
        FadeTo(m_TextTip, 0);
        PlayerCtrl.FingerDown = true;
        PlayerCtrl.StartFire();
        joyCenterMove(e);
    }

    /// <summary>The aim knob follows the pointer up to its travel; the aim axes are its offset over the travel.</summary>
    public void joyCenterMove(PointerData e)
    {
        Node? atk = btnatk?.Node;
        if (atk == null)
            return;
        Vector2 o = e.LocalPosition(atk);
        float m = o.Length();
        if (m > AimTravel)
            o = o / m * AimTravel;
        if (Atkimg != null)
            Atkimg.LocalPosition = new Vector3(o.X, o.Y, 0);
        rhdir = o.X / AimTravel;
        rvdir = o.Y / AimTravel;
        if (FireCore.FireMode == FireMode.ManualAim)
            EnterNextGuideStep(GuideCore.attackJoyStickGuide, 0);
    }
}
