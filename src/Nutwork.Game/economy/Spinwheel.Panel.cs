/*
 * Runs the wheel's panel, turns the wheel and pays what it stops on. A spin goes from
 * StartSpinwheel through a three-second tween to Stopped, which shows the prize and pays it at
 * once through ClaimReward and AddReward. The prize is not stored: the wheel's resting angle is
 * its only record, and both claiming and doubling read it again, so nothing may turn the wheel in
 * between. The spinning and hasPrize flags decide which buttons work, and the saved win counter
 * decides when a free spin is due.
 */
#nullable enable
using System.Collections;
using System.Globalization;
using System.Numerics;
using Brindlewick.CoinsWrapper;

namespace Brindlewick.SpinwheelWrapper;

/// <summary>What a segment of the wheel gives.</summary>
public enum RewardType { Coin = 0, Skip = 1, AutoSolve = 2, Hint = 3 }

/// <summary>One segment's prize.</summary>
[Serializable]
public struct Rewards
{
    public RewardType rewardType;
    public int amount;

    public Rewards(RewardType type, int amount)
    {
        rewardType = type;
        this.amount = amount;
    }
}

/// <summary>
/// The panel, the spin and the prizes. Five won levels give a free spin; an advertisement buys one at any
/// time, and another doubles the last prize. Only where the wheel stops decides the prize.
/// </summary>
public sealed partial class Spinwheel
{
    /// <summary>
    /// SegmentAt has the matching 45 degrees written out, so a change here needs a change there as
    /// well as in the prize list.
    /// </summary>
    public const int SegmentCount = 8;
    public const float SpinSeconds = 3f;

    public Button? _spinButton, _spinAdButton, _claimButton, _claimDoubleButton, TopSpinWheelBtn;
    public Node? _spinwheel;
    /// <summary>Child 0 the prize icon, child 1 its amount.</summary>
    public Node? _visuals;
    /// <summary>Child 0 the fill, child 1 the "c/t" text.</summary>
    public Node? progressbar;
    public CanvasGroup? _spinwheelRewardPanel;
    /// <summary>Told when the prize panel shows, before it fades up: the layout's way in for the prize card.</summary>
    public Action<Node>? prizeShown;
    public Rewards[] _rewards = new Rewards[SegmentCount];
    public Sprite? _skip, _coin, _autosolve, _hint;
    // "exclaimation" is "exclamation" (the name keeps its spelling).
    public Node? exclaimationSign;
    public Text? LevelUnlockText, homeIconText;
    public UiParticles? rewardParticle;

    /// <summary>
    /// The first is set from the start of the tween until Stopped has shown the prize. The second
    /// is set when the wheel stops and cleared when that prize is doubled.
    /// </summary>
    bool spinning, hasPrize;

    /// <summary>True from the start of a spin until its prize is granted; the panel cannot close meanwhile.</summary>
    public bool isSpinning => spinning;

    /// <summary>The panel: the wheel object's first child. Its own first child is the card that scales.</summary>
    Node? Panel => Node.ChildCount > 0 ? Node.GetChild(0) : null;
    Node? Card => Panel is { ChildCount: > 0 } panel ? panel.GetChild(0) : null;

    protected override void Awake()
    {
        // A wrong length is only logged, and the wheel still turns; PrizeUnderPointer covers a
        // segment that has no entry.
        if (_rewards == null || _rewards.Length != SegmentCount)
            Log.Error($"Spin wheel: {_rewards?.Length ?? 0} prizes set, the wheel has {SegmentCount} segments");
        progressCheck();
    }

    protected override void Start()
    {
        // With the added one, the button appears from a Level value of 3 and the unlock text from
        // 4.
        bool past3 = (long)GlobalValues.Level + 1 > 3, past4 = (long)GlobalValues.Level + 1 > 4;
        TopSpinWheelBtn?.Node.SetActive(past3);
        LevelUnlockText?.Node.SetActive(past4);
        progressCheck();
        if (wheel == 1)
        {
            OpenSpinPanel();
            // The request is saved between runs, so it is cleared once used; otherwise the wheel
            // would open at every start.
            wheel = 0;
        }
    }

    public void progressCheck()
    {
        // Switched on whatever the state, so a caller that needs it off must do that after this
        // method returns.
        if (_spinAdButton != null) _spinAdButton.Interactable = true;
        int c = levelCompleteCountt, t = totalLevelToGetSpin;
        var fill = progressbar != null && progressbar.ChildCount > 0 ? progressbar.GetChild(0).GetComponent<Image>() : null;
        var text = progressbar != null && progressbar.ChildCount > 1 ? progressbar.GetChild(1).GetComponent<Text>() : null;
        string shown;
        // With 3 wins of 5 the bar fills to 0.6 and the texts read "3/5" and "Win 2 more levels to
        // spin wheel". Seven wins take the other branch and still read "5/5", since t is shown on
        // both sides.
        if (c < t)
        {
            if (fill != null) fill.FillAmount = t > 0 ? (float)c / t : 1f;
            shown = c.ToString(CultureInfo.InvariantCulture) + "/" + t.ToString(CultureInfo.InvariantCulture);
            if (LevelUnlockText != null) LevelUnlockText.Value = "Win " + (t - c).ToString(CultureInfo.InvariantCulture) + (t - c == 1 ? " more level" : " more levels") + " to spin wheel";
            exclaimationSign?.SetActive(false);
        }
        else
        {
            if (fill != null) fill.FillAmount = 1f;
            shown = t.ToString(CultureInfo.InvariantCulture) + "/" + t.ToString(CultureInfo.InvariantCulture);
            if (LevelUnlockText != null) LevelUnlockText.Value = "Spin Wheel Available";
            if (_spinButton != null) _spinButton.Interactable = !spinning;
            exclaimationSign?.SetActive(true);
        }
        if (text != null) text.Value = shown;
        if (homeIconText != null) homeIconText.Value = shown;
    }

    // ---- the panel ----

    public void OpenSpinPanel() => StartRoutine(Opening());

    IEnumerator Opening()
    {
        yield return null;
        SFXManager.instance?.Play(SoundType.Click);
        var panel = Panel;
        panel?.SetActive(true);
        // Runs before the button lines below, because it enables the advertisement button and they
        // may have to turn it off again.
        progressCheck();
        // A spin still turning keeps both spin buttons off until its prize is granted.
        if (_spinButton != null) _spinButton.Interactable = IsSpinwheelAvailable() && !spinning;
        if (spinning && _spinAdButton != null) _spinAdButton.Interactable = false;
        if (_claimDoubleButton != null) _claimDoubleButton.Interactable = hasPrize && !spinning;
        var card = Card;
        if (card == null) yield break;
        card.KillTweens();
        // Grows from whatever scale the card has now, which is zero after either way of closing.
        card.TweenScale(1f, 0.5f).SetEase(Ease.OutBack);
    }

    public void CloseSpinPanel()
    {
        if (spinning)
        {
            Log.Debug("Spin wheel: still spinning, the panel stays open");
            return;
        }
        var panel = Panel;
        var card = Card;
        if (panel == null || !panel.ActiveSelf) return;
        // Without a card there is no tween whose completion could hide the panel, so it is hidden
        // directly.
        if (card == null)
        {
            panel.SetActive(false);
            Bottom_Home.instance?.ClosePanel(3);
            return;
        }
        card.KillTweens();
        card.TweenScale(0f, 0.45f).SetEase(Ease.InBack).OnComplete(() =>
        {
            panel.SetActive(false);
            Bottom_Home.instance?.ClosePanel(3);
        });
    }

    /// <summary>Put away at once (the back key, another panel); refused while the wheel turns.</summary>
    public bool HideNow()
    {
        var panel = Panel;
        // A panel that is not showing counts as put away, so false means only that a spin is in
        // the way.
        if (panel == null || !panel.ActiveSelf) return true;
        if (spinning) return false;
        Card?.KillTweens();
        // Opening tweens up from the current scale, so without this the next opening would start
        // at full size and show no growth.
        if (Card != null) Card.LocalScale = Vector3.Zero;
        panel.SetActive(false);
        Bottom_Home.instance?.ClosePanel(3);
        return true;
    }

    public bool IsOpen => Panel != null && Panel.ActiveSelf;

    // ---- spinning ----

    public void WatchAdForSpinwheel()
    {
        SFXManager.instance?.Play(SoundType.Click);
        MyAdHandler.showRewardAd("SpinOnAd", earned =>
        {
            if (earned) StartSpinwheel(true);
        });
    }

    /// <summary>
    /// A call during a spin, or without a wheel, does nothing. The rule that a free spin needs
    /// enough wins is held by the button's Interactable state, not here. The argument travels on to
    /// ClaimReward, where it decides whether the win counter is spent.
    /// </summary>
    public void StartSpinwheel(bool isFromAd)
    {
        if (spinning || _spinwheel == null) return;
        spinning = true;
        SFXManager.instance?.Play(SoundType.Click);
        if (_spinButton != null) _spinButton.Interactable = false;
        if (_spinAdButton != null) _spinAdButton.Interactable = false;
        if (_claimDoubleButton != null) _claimDoubleButton.Interactable = false;
        // The product is the turn in degrees, from 2000 to 6000, or about 5.6 to 16.7 turns, added
        // to the present angle. For example 6.5 * 500 = 3250 is nine full turns and 10 degrees, so
        // the wheel ends 10 degrees on from where it stood.
        float r = World.Random.Range(5f, 10f);
        int n = World.Random.Range(400, 600);
        _spinwheel.TweenLocalRotate(new Vector3(0, 0, r * n), SpinSeconds).SetRelative().SetEase(Ease.OutQuart)
            .OnComplete(() => Stopped(isFromAd));
    }

    void Stopped(bool isFromAd)
    {
        wheel = 0;
        // Only the angle modulo a turn matters; keeping it small keeps it exact.
        if (_spinwheel != null)
        {
            var e = _spinwheel.LocalEulerAngles;
            _spinwheel.LocalEulerAngles = new Vector3(e.X, e.Y, NormalisedAngle(e.Z));
        }
        ShowPrize(PrizeUnderPointer());
        // Must be cleared before ClaimReward, whose progressCheck enables the spin button only
        // when no spin is running. After an advertisement spin at 5/5, the free spin would
        // otherwise stay greyed out.
        spinning = false;
        hasPrize = true;
        if (_claimDoubleButton != null) _claimDoubleButton.Interactable = true;
        ClaimReward(isFromAd);
    }

    void ShowPrize(Rewards prize)
    {
        if (_spinwheelRewardPanel != null)
        {
            _spinwheelRewardPanel.Interactable = true;
            _spinwheelRewardPanel.BlocksRaycasts = true;
            // Stops a fade-out still running from an earlier payment, which would work against the
            // fade-in below.
            _spinwheelRewardPanel.KillTweens();
            _spinwheelRewardPanel.Node.SetActive(true);
            prizeShown?.Invoke(_spinwheelRewardPanel.Node);
            _spinwheelRewardPanel.Interactable = true;
            if (_claimButton != null) _claimButton.Interactable = true;
            _spinwheelRewardPanel.TweenAlpha(1f, 0.7f);
        }
        var icon = Icon(prize.rewardType);
        if (_visuals != null && _visuals.ChildCount > 1)
        {
            var img = _visuals.GetChild(0).GetComponent<Image>();
            if (img != null) img.Sprite = icon;
            var amount = _visuals.GetChild(1).GetComponent<Text>();
            if (amount != null) amount.Value = prize.amount.ToString(CultureInfo.InvariantCulture);
        }
        if (rewardParticle != null) rewardParticle.Sprite = icon;
    }

    public Sprite? Icon(RewardType type) => type switch
    {
        RewardType.Coin => _coin,
        RewardType.Skip => _skip,
        RewardType.AutoSolve => _autosolve,
        _ => _hint,
    };

    /// <summary>The segment under the pointer for a wheel angle: segment i spans 45i - 22 up to 45i + 23 degrees.</summary>
    public static int SegmentAt(float degrees) => (int)((NormalisedAngle(degrees) + 22f) / 45f) % SegmentCount;

    /// <summary>
    /// Brings an angle into the range from 0 up to, but not including, 360: 725 becomes 5 and -30
    /// becomes 330. The remainder keeps the sign of its input, hence the added turn. A tiny
    /// negative value plus 360 can round to exactly 360, which the last line folds to 0.
    /// </summary>
    static float NormalisedAngle(float degrees)
    {
        float z = degrees % 360f;
        if (z < 0f) z += 360f;
        return z >= 360f ? 0f : z;
    }

    /// <summary>
    /// At 340 degrees, (340 + 22) / 45 is 8.04, cut to 8, and 8 % 8 gives segment 0, which lies
    /// across the zero mark. A missing wheel reads as 0 degrees and also gives segment 0.
    /// </summary>
    public int SegmentUnderPointer() => SegmentAt(_spinwheel?.LocalEulerAngles.Z ?? 0f);

    /// <summary>
    /// A segment without an entry gives zero coins and a logged error, so a short prize list cannot
    /// throw at the end of a spin.
    /// </summary>
    Rewards PrizeUnderPointer()
    {
        int i = SegmentUnderPointer();
        if (_rewards == null || i >= _rewards.Length)
        {
            Log.Error($"Spin wheel: no prize set for segment {i}");
            return new Rewards(RewardType.Coin, 0);
        }
        return _rewards[i];
    }

    // ---- prizes ----

    public void ClaimReward(bool isFromAd)
    {
        if ((long)GlobalValues.Level + 1 > 3)
        {
            TopSpinWheelBtn?.Node.SetActive(true);
            LevelUnlockText?.Node.SetActive(true);
        }
        // Only a free spin uses up the wins, and it uses them all: seven wins also go to 0. This
        // is written before progressCheck so that the bar shows the new count.
        if (!isFromAd) levelCompleteCountt = 0;
        progressCheck();
        SFXManager.instance?.Play(SoundType.Click);
        if (_claimButton != null) _claimButton.Interactable = false;
        var prize = PrizeUnderPointer();
        AddReward(prize.rewardType, prize.amount);
    }

    public void ClaimDoubleReward()
    {
        // Nothing to double before the first spin of this visit.
        if (!hasPrize || spinning) return;
        SFXManager.instance?.Play(SoundType.Click);
        // Off while the advertisement runs; AddDoubleReward sets it again from the flags, so a
        // failed advertisement leaves the offer open.
        if (_claimDoubleButton != null) _claimDoubleButton.Interactable = false;
        MyAdHandler.showRewardAd("SpinDoubleReward", AddDoubleReward);
    }

    public void AddDoubleReward(bool status)
    {
        // One doubling per spin: a second advertisement for the same prize pays nothing.
        if (status && hasPrize)
        {
            hasPrize = false;
            var prize = PrizeUnderPointer();
            ShowPrize(new Rewards(prize.rewardType, 2 * prize.amount));
            AddReward(prize.rewardType, 2 * prize.amount);
        }
        if (_claimDoubleButton != null) _claimDoubleButton.Interactable = hasPrize && !spinning;
    }

    /// <summary>
    /// Credits the wallet and then clears the prize panel away. A Skip prize is credited through
    /// AddSwap. Without a wallet nothing is credited, but the sounds, particles and fade still run.
    /// </summary>
    public void AddReward(RewardType type, int amount)
    {
        playParticle();
        var wallet = CoinsManager.instance;
        switch (type)
        {
            case RewardType.Coin:
                wallet?.AddCoins(amount);
                Invoke(() => SFXManager.instance?.Play(SoundType.CoinCollect), 1.1f);
                break;
            case RewardType.Skip: wallet?.AddSwap(amount); break;
            case RewardType.AutoSolve: wallet?.AddAutoSovle(amount); break;
            case RewardType.Hint: wallet?.AddHint(amount); break;
        }
        SFXManager.instance?.Play(SoundType.Completion);
        if (_spinwheelRewardPanel == null) return;
        var group = _spinwheelRewardPanel;
        // The prize stays up for one second and fades for half a second, and its node is switched
        // off only when the fade completes.
        Invoke(() =>
        {
            group.KillTweens();
            group.TweenAlpha(0f, 0.5f).OnComplete(() => group.Node.SetActive(false));
        }, 1f);
    }

    public void playParticle() => rewardParticle?.Burst(24);
}
