/*
 * Lets one handler serve many buttons, each click passing its own value.
 */
namespace Nubbo.RescuePuzzle;

public static class ButtonExtension
{
    public static void AddEventListener<T>(this Button button, T param, Action<T> OnClick) => button.Clicked.Add(() => OnClick(param));
}
