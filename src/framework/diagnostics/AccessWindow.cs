/*
 * Builds a panel with a code field and two buttons on a new canvas in the newest scene. Enter and
 * the end of editing both run the check, which hands the scene's name to OnSuccses on a match.
 * Cancel returns to that scene without a check.
 */
namespace Tavix;

public sealed partial class HiddenInformation
{
    /// <summary>Asks for a code. A wrong one does nothing, and an empty one is never right.</summary>
    public sealed class AccessWindow : CanvasConstructor
    {
        readonly InputField passwordInput;
        readonly string targetValue, succsesArg;
        readonly bool destroyWindowOnSuccses;

        /// <param name="succsesArg">The scene to go back to.</param>
        public AccessWindow(string password, Action<string>? OnSuccses, string succsesArg, bool destroyWindowOnSuccses)
            : base("Panel", OpenCanvas(nameof(AccessWindow)))
        {
            (targetValue, this.OnSuccses, this.succsesArg, this.destroyWindowOnSuccses) =
                (password, OnSuccses, succsesArg, destroyWindowOnSuccses);
            (baseTran.AnchorMin, baseTran.AnchorMax) = (new(0.2f), new(0.8f));
            baseObject.Add(Grid.Column(spacing: 0.1f));

            passwordInput = AddInputField(baseObject);
            passwordInput.IsCode = true;
            passwordInput.EditEnded += CheckValidPassword;
            passwordInput.Focus();
            AddButton(baseObject, "Enter", CheckValidPassword);
            AddButton(baseObject, "Cancel", LoadFirstScene);
            // Runs last, because it reaches just the controls that have been added by now.
            foreach (var control in baseObject.Children) control.GetInChildren<Label>().Size = 0.9f;
        }

        public event Action<string>? OnSuccses;

        public void CheckValidPassword() => CheckValidPassword(passwordInput.Text);

        public void CheckValidPassword(string content)
        {
            // The empty check comes first, so an empty password can't be matched. Without a
            // subscriber even the right code leaves the window open.
            if (content == "" || content != targetValue || OnSuccses is null) return;

            if (destroyWindowOnSuccses) DestroyWindow();
            OnSuccses(succsesArg);
        }

        /// <summary>
        /// Destroying the panel's parent takes the canvas along with the panel.
        /// </summary>
        public void DestroyWindow() => baseObject.Parent?.Destroy();

        public void LoadFirstScene() => ReturnTo(succsesArg);
    }
}
