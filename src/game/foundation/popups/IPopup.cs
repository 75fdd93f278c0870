/*
 * The steps of a popup's life, from set-up to closing.
 */
namespace Quarnell.Blocks.Popups;

public interface IPopup
{
    void Initialize();

    void Show();

    void Hide();

    void Destroy();
}
