namespace PebbleDash.Engine;

/// <summary>Runs its actions when it is clicked or submitted.</summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public UiEvent OnClick { get; set; } = new();

    public void OnPointerClick(PointerEvent pointer) => OnSubmit();

    public void OnSubmit()
    {
        if (IsLive && Interactable)
            OnClick.Invoke();
    }
}
