namespace Nutwork.Content;

/// <summary>
/// How different two colours look: CIE Lab (sRGB, D65) and the CIEDE2000 colour difference.
/// Nuts are small and tinted over a shaded body, so two colours of one picture must sit at least
/// <see cref="MinDeltaE"/> apart or the player cannot sort their screws by eye.
/// </summary>
public static class ColourDistance
{
    /// <summary>
    /// The smallest CIEDE2000 difference between two colours of one picture. Around 2 is barely visible
    /// side by side; 12 still tells apart two neighbouring tones on a hand-sized nut under the skin's shine.
    /// CIEDE2000 rather than CIE76 because CIE76 overstates saturated blues and yellows and understates greys.
    /// </summary>
    public const double MinDeltaE = 12;

    public static (double L, double A, double B) Lab(Rgba c)
    {
        static double Lin(byte v)
        {
            double s = v / 255.0;
            return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
        }
        double r = Lin(c.R), g = Lin(c.G), b = Lin(c.B);
        double x = (0.4124564 * r + 0.3575761 * g + 0.1804375 * b) / 0.95047;
        double y = 0.2126729 * r + 0.7151522 * g + 0.0721750 * b;
        double z = (0.0193339 * r + 0.1191920 * g + 0.9503041 * b) / 1.08883;
        static double F(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : (24389.0 / 27 * t + 16) / 116;
        double fx = F(x), fy = F(y), fz = F(z);
        return (116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));
    }

    /// <summary>CIEDE2000 (kL = kC = kH = 1).</summary>
    public static double DeltaE(Rgba p, Rgba q) => DeltaE(Lab(p), Lab(q));

    public static double DeltaE((double L, double A, double B) p, (double L, double A, double B) q)
    {
        var (l1, a1, b1) = p;
        var (l2, a2, b2) = q;
        double c1 = Math.Sqrt(a1 * a1 + b1 * b1), c2 = Math.Sqrt(a2 * a2 + b2 * b2);
        double cm = (c1 + c2) / 2, cm7 = Math.Pow(cm, 7);
        double gf = 0.5 * (1 - Math.Sqrt(cm7 / (cm7 + Math.Pow(25, 7))));
        double a1p = a1 * (1 + gf), a2p = a2 * (1 + gf);
        double c1p = Math.Sqrt(a1p * a1p + b1 * b1), c2p = Math.Sqrt(a2p * a2p + b2 * b2);
        static double Hue(double b, double a) { if (a == 0 && b == 0) return 0; double h = Math.Atan2(b, a) * 180 / Math.PI; return h < 0 ? h + 360 : h; }
        double h1 = Hue(b1, a1p), h2 = Hue(b2, a2p);
        double dL = l2 - l1, dC = c2p - c1p, dh;
        if (c1p * c2p == 0) dh = 0;
        else { dh = h2 - h1; if (dh > 180) dh -= 360; else if (dh < -180) dh += 360; }
        double dH = 2 * Math.Sqrt(c1p * c2p) * Math.Sin(dh * Math.PI / 360);
        double lm = (l1 + l2) / 2, cmp = (c1p + c2p) / 2, hm;
        if (c1p * c2p == 0) hm = h1 + h2;
        else if (Math.Abs(h1 - h2) <= 180) hm = (h1 + h2) / 2;
        else hm = h1 + h2 < 360 ? (h1 + h2 + 360) / 2 : (h1 + h2 - 360) / 2;
        static double Rad(double d) => d * Math.PI / 180;
        double t = 1 - 0.17 * Math.Cos(Rad(hm - 30)) + 0.24 * Math.Cos(Rad(2 * hm)) + 0.32 * Math.Cos(Rad(3 * hm + 6)) - 0.20 * Math.Cos(Rad(4 * hm - 63));
        double dTheta = 30 * Math.Exp(-Math.Pow((hm - 275) / 25, 2));
        double cmp7 = Math.Pow(cmp, 7);
        double rc = 2 * Math.Sqrt(cmp7 / (cmp7 + Math.Pow(25, 7)));
        double lm50 = (lm - 50) * (lm - 50);
        double sl = 1 + 0.015 * lm50 / Math.Sqrt(20 + lm50), sc = 1 + 0.045 * cmp, sh = 1 + 0.015 * cmp * t;
        double rt = -Math.Sin(Rad(2 * dTheta)) * rc;
        double x1 = dL / sl, x2 = dC / sc, x3 = dH / sh;
        return Math.Sqrt(x1 * x1 + x2 * x2 + x3 * x3 + rt * x2 * x3);
    }

    public static bool TooClose(Rgba p, Rgba q) => DeltaE(p, q) < MinDeltaE;
}
