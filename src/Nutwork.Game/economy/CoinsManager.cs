using System.Globalization;
using static Nutwork.Game.Ui.UiKit;

namespace Brindlewick.CoinsWrapper
{
    /// <summary>
    /// The one way coins and perk stocks change. The balance is stored at once; the screen's counter
    /// catches up with an animation, and a gain sends coins flying to it over the interface.
    /// </summary>
    public sealed class CoinsManager : Component
    {
        public const int SortOrder = 500;
        public static CoinsManager instance { get => WorldInstance<CoinsManager>.Value; set => WorldInstance<CoinsManager>.Value = value; }
        // Per game: one game's gains are never told to another's listeners.
        sealed class Listeners { public Action<int> OnGetCoins; }

        static Listeners Game => GameSession.Current.Get<Listeners>();

        /// <summary>Raised with the amount of every gain, before anything is shown.</summary>
        public static event Action<int> OnGetCoins { add => Game.OnGetCoins += value; remove => Game.OnGetCoins -= value; }

        public Canvas coinCanvas;
        public Text _coinText;
        public UiParticles _coinsParticles;
        public float currentValue;
        /// <summary>The camera of the scene that handed over the counter.</summary>
        public Camera sceneCamera;

        /// <summary>The wallet as the scenes create it: its own canvas above the interface, holding the coin burst.</summary>
        public static void Create()
        {
            if (SingleInstance.IsLive(instance)) return;
            var canvas = Canvas.Create("CoinsManager", SortOrder);
            var layer = Fill(canvas.Node, "CoinParticles");
            var particles = layer.Node.AddComponent(new UiParticles
            {
                Sprite = UiKit.Sprite("Coin"), SizeStart = 70f, SizeEnd = 44f, SpeedMin = 300f, SpeedMax = 1100f, Radius = 40f,
            });
            particles.OnParticleArrived += OnParticleAttracted;
            canvas.Node.AddComponent(new CoinsManager { coinCanvas = canvas, _coinsParticles = particles });
        }

        protected override void Awake() => SingleInstance.Claim(this);

        protected override void OnEnable() => WriteBalance();

        protected override void OnDestroy()
        {
            if (instance == this) instance = null;
        }

        bool CounterAlive => _coinText != null && !_coinText.IsDestroyed;

        void WriteBalance()
        {
            if (CounterAlive) _coinText.Value = GlobalValues.Coins.ToString(CultureInfo.InvariantCulture);
        }

        /// <summary>Each screen with a counter hands it over when it starts; gains fly to it from then on.</summary>
        public void doScenceStartThing(Text coinTxt)
        {
            sceneCamera = World.MainCamera;
            _coinText = coinTxt;
            if (_coinsParticles != null)
            {
                _coinsParticles.Clear();
                _coinsParticles.PullTarget = coinTxt?.RectTransform;
            }
            WriteBalance();
        }

        public void AddCoins(int amount)
        {
            Game.OnGetCoins?.Invoke(amount);
            _coinsParticles?.Burst(Math.Max(amount, 41));
            animateCoinText(amount, 1.1f);
        }

        /// <summary>Spends coins; a short balance changes nothing and says "Not Enough Coins".</summary>
        public void DeductCoins(int amount)
        {
            if (GlobalValues.Coins < amount)
            {
                Toast.instance?.Show("Not Enough Coins", 1.5f);
                return;
            }
            animateCoinText(-amount, 0f);
        }

        public void AddHint(int amount) => GlobalValues.HintCount += amount;
        public void AddSwap(int amount) => GlobalValues.swapCount += amount;
        // "Sovle" is "solve" (the name keeps its spelling).
        public void AddAutoSovle(int amount) => GlobalValues.AutoSovleCount += amount;

        /// <summary>Arrival of one coin at the counter; nothing more happens there.</summary>
        public static void OnParticleAttracted() { }

        void animateCoinText(int addAmount, float delay)
        {
            int old = GlobalValues.Coins;
            currentValue = old;
            int target = old + addAmount;
            GlobalValues.Coins = target;
            // Animations may overlap: whichever ends last writes the balance stored then.
            World.Tweens.Float(currentValue, target, 0.9f, x =>
                {
                    currentValue = x;
                    if (CounterAlive) _coinText.Value = ((int)x).ToString(CultureInfo.InvariantCulture);
                })
                .SetDelay(delay)
                .SetTarget(this)
                .OnComplete(WriteBalance);
        }
    }
}
