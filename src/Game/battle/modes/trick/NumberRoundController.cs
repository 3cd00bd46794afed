namespace Game.Battle.Modes.Trick;

/// <summary>The round counter over the door: up to three digits, each a skin named by its digit.</summary>
public sealed class NumberRoundController : Behaviour
{
    /// <summary>One digit: whether it shows and the skin it wears.</summary>
    public sealed class Digit
    {
        public bool Visible;
        public string Skin = "0";
        public Engine.Rendering.TextRenderer? Renderer;

        public void Show(int digit)
        {
            Visible = true;
            Skin = digit.ToString(CultureInfo.InvariantCulture);
            Sync();
        }

        public void Hide()
        {
            Visible = false;
            Sync();
        }

        public void Sync()
        {
            if (Renderer is not null)
            {
                Renderer.Text = Visible ? Skin : "";
            }
        }
    }

    public Digit animNumber1 = new();
    public Digit animNumber2 = new();
    public Digit animNumber3 = new();

    /// <summary>The whole counter hides while a wheel turns.</summary>
    public bool shown = true;

    public void SetNumber(int n)
    {
        if (n < 0 || n > 999)
        {
            return;
        }
        if (n < 10)
        {
            animNumber1.Show(n);
            animNumber2.Hide();
            animNumber3.Hide();
        }
        else if (n < 100)
        {
            animNumber1.Show(n / 10);
            animNumber2.Show(n % 10);
            animNumber3.Hide();
        }
        else
        {
            animNumber1.Show(n / 100);
            animNumber2.Show(n % 100 / 10);
            animNumber3.Show(n % 10);
        }
    }

    /// <summary>The digits shown, in order.</summary>
    public string Shown => string.Concat(new[] { animNumber1, animNumber2, animNumber3 }.Where(d => d.Visible).Select(d => d.Skin));

    public void SetShown(bool value)
    {
        shown = value;
        GameObject.SetActive(value);
    }
}
