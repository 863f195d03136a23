namespace Forecourt.Game.Interface;

/// <summary>A row of a list. Each kind of row has only the parts that its list fills in.</summary>
/// <remarks>A click acts once, so that a double click can't buy twice, unless the row re-arms.</remarks>
public sealed class UIContent : Component
{
    public Label? nameText;
    public Label? secondNameText;
    public Label? descriptionText;
    public Label? secondDescriptionText;
    public Label? thirdDescriptionText;
    public Label? fourthDescriptionText;
    public Picture? image;
    public Picture? secondImage;
    public Picture? thirdImage;
    public Picture? fourthImage;
    public Picture? rawImage;
    public Entity? targetTransform;
    public Entity? targetObject;
    public Entity? targetSecondObject;
    public Slider? slider;
    public Slider? slider2;
    public Slider? slider3;
    public TextField? inputField;
    public Toggle? toggle;
    public Dropdown? multiDropdown;

    // For the list that owns the row.
    public int intData;
    public bool boolData;
    public float floatData;
    public string stringData = "";
    public Color color1 = Color.White;
    public Color color2 = Color.White;

    /// <summary>The item of a row of a loot case's strip.</summary>
    public CaseDropPanel.Case? Case;

    public bool onClickSuccess;
    public bool onSecondClickSuccess;
    public bool onClickDoubleSuccess;
    public bool onSecondClickDoubleSuccess;
    public bool onThirdClickSuccess;
    public bool onFourthClickSuccess;
    public bool resetAfter;
    public bool resetAfterSecond;
    public string targetText = "";

    public event Action? onClickEvent;
    public event Action? onSecondClickEvent;
    public event Action? onClickDoubleEvent;
    public event Action? onSecondClickDoubleEvent;
    public event Action? onThirdClickEvent;
    public event Action? onFourthClickEvent;
    public event Action? onValueChangedEvent;
    public event Action<string>? onInputValueChangedEvent;

    public void OnClick() => RaiseOnce(onClickEvent, ref onClickSuccess, resetAfter);

    public void OnSecondClick() => RaiseOnce(onSecondClickEvent, ref onSecondClickSuccess, resetAfterSecond);

    public void OnThirdClick() => RaiseOnce(onThirdClickEvent, ref onThirdClickSuccess);

    public void OnFourthClick() => RaiseOnce(onFourthClickEvent, ref onFourthClickSuccess);

    public void OnClickDouble() => RaiseOnce(onClickDoubleEvent, ref onClickDoubleSuccess);

    public void OnSecondClickDouble() => RaiseOnce(onSecondClickDoubleEvent, ref onSecondClickDoubleSuccess);

    /// <summary>Only a toggle that was turned on is announced.</summary>
    public void OnValueChanged(bool value)
    {
        if (value)
            onValueChangedEvent?.Invoke();
    }

    public void OnInputChanged(string text) => onInputValueChangedEvent?.Invoke(text);

    public void ChangeText()
    {
        if (targetText != "")
            descriptionText?.Text = targetText;
    }

    public void Disable() => Entity.Active = false;

    static void RaiseOnce(Action? handlers, ref bool raised, bool rearm = false)
    {
        if (raised)
            return;
        raised = true;
        handlers?.Invoke();
        raised = !rearm;
    }
}
