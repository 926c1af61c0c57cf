/*
 * Runs one booster button through its states: Normal, WaitingToUse and Running. A press with stock
 * asks to arm the booster or cancels it, and a press without stock opens the purchase popup.
 * Arming only publishes a request; State is set to WaitingToUse from outside, and OnUseItem and
 * OnBoosterFinished then carry the button through Running and back. Init must come first for each
 * level, and OnCleanLevel ends its stock subscription.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using Plumora.Home;
using R3;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public enum BoosterItemButtonState { Normal, WaitingToUse, Running }

/// <summary>Shows a booster's stock, and arms, cancels or sells it. An item is spent only when the HUD reports its use.</summary>
public abstract class BaseBoosterItemButton(EBoosterItemType boosterItemType) : Component
{
    public FacedButton button = null!;
    public Node buyItemObject = null!;
    public Picture remainBackgroundImage = null!;
    public Label remainItemValueText = null!;
    public Label unlockLevelText = null!;
    public Node unlockedContents = null!;
    public Node lockContainer = null!;
    public Node cancelImageObject = null!;
    public Sprite[] bgRemainSprites = [];

    private IDisposable? _disposable;
    private bool _isLocked = true;

    /// <summary>It was pressed while unlocked but disabled.</summary>
    public event Action? Refused;

    public EBoosterItemType BoosterItemType => boosterItemType;

    /// <summary>
    /// The cancel mark follows the state, so the setter needs cancelImageObject to be assigned
    /// already.
    /// </summary>
    public BoosterItemButtonState State
    {
        get;
        set
        {
            field = value;
            cancelImageObject.Active = value == BoosterItemButtonState.WaitingToUse;
        }
    }

    private ReactiveProperty<uint> Stock => Shell.Progress.QuantityOf(boosterItemType);

    /// <summary>
    /// Leaves the button disabled even when unlocked, until SetEnable(true).
    /// </summary>
    public void Init(bool isLocked, int unlockLevel, ELevelDifficulty levelDifficulty)
    {
        _isLocked = isLocked;
        unlockedContents.Active = !isLocked;
        lockContainer.Active = isLocked;
        State = BoosterItemButtonState.Normal;
        button.Interactable = false;
        // Difficulty values count from 1, so difficulty 1 takes sprite 0.
        remainBackgroundImage.Sprite = bgRemainSprites[(int)levelDifficulty - 1];
        unlockLevelText.Text = $"Lv.{unlockLevel}";
        // Subscribing delivers the current stock at once, which sets the badges. The handler reads
        // _isLocked, so that had to be set above.
        _disposable = Stock.Subscribe(OnItemValueChanged).Until(this);
    }

    public bool IsItemQuantityPositive() => Stock.Value > 0;

    public void SetEnable(bool isEnable)
    {
        if (!_isLocked)
            button.Interactable = isEnable;
    }

    public void SetResting(bool isResting) => button.KeepsTone = isResting && !_isLocked;

    /// <summary>
    /// An unlocked button shows exactly one badge: the count at 3, the buy mark at 0. A locked one
    /// shows neither.
    /// </summary>
    public void OnItemValueChanged(uint newValue)
    {
        remainBackgroundImage.Active = !_isLocked && newValue > 0;
        buyItemObject.Active = !_isLocked && newValue == 0;
        remainItemValueText.Text = $"{newValue}";
    }

    /// <summary>
    /// Does not check the state or the stock, so call it only for an armed booster. The count label
    /// is left to the stock subscription.
    /// </summary>
    public void OnUseItem()
    {
        State = BoosterItemButtonState.Running;
        Shell.Progress.ConsumeItem(boosterItemType, 1);
        ReportUse(Shell.Progress.CurrentDisplayLevel);
    }

    public void OnCancelUseBoosterItem() => State = BoosterItemButtonState.Normal;

    public void OnBoosterFinished()
    {
        State = BoosterItemButtonState.Normal;
        SetEnable(true);
    }

    /// <summary>
    /// Call this before the next Init, which overwrites the only reference to the subscription.
    /// Before the first Init it does nothing.
    /// </summary>
    public void OnCleanLevel() => _disposable?.Dispose();

    protected abstract void ReportUse(int level);

    protected override void WhenStarted()
    {
        button.Clicked += OnPressed;
        // A locked button is disabled too, but its refusals are not passed on.
        button.Refused += () =>
        {
            if (!_isLocked)
                Refused?.Invoke();
        };
    }

    private void OnPressed()
    {
        if (IsItemQuantityPositive())
            OnClickToButton();
        else
            OnOpenPopupBuyItem();
    }

    /// <summary>
    /// While Running neither branch applies, so a press does nothing.
    /// </summary>
    private void OnClickToButton()
    {
        if (State == BoosterItemButtonState.WaitingToUse)
            OnBackToNormal();
        else if (State == BoosterItemButtonState.Normal)
            OnWaitingToUseBoosterItem();
    }

    // The level may refuse, as when it has just been lost, so it is the HUD that marks the button as armed.
    private void OnWaitingToUseBoosterItem()
    {
        DLog.Log($"OnWaitingToUseBoosterItem {boosterItemType}");
        Bus.Publish(new WaitToUseBoosterItemEvent(boosterItemType));
    }

    private void OnBackToNormal()
    {
        State = BoosterItemButtonState.Normal;
        Bus.Publish(new CancelUseBoosterEvent(boosterItemType));
    }

    private void OnOpenPopupBuyItem()
    {
        var popup = UIPopup.Open<ItemPurchasePopup>(GameConstants.POPUP_PURCHASE_BOOSTER_NAME, it => it.Init(boosterItemType));
        // Closing the popup with stock in hand continues the interrupted press: going from 0 to 3
        // items asks to arm the booster without a second tap.
        popup.Hidden += () =>
        {
            if (IsItemQuantityPositive())
                OnClickToButton();
        };
    }
}
