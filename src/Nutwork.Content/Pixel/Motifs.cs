/*
 * Turns hand-typed text grids into checked, rectangular character grids and keeps them in one
 * in-memory catalogue. The first use of `Motifs` data builds the array `All`: each entry goes
 * through `M` to the `Motif` constructor, which splits the text into rows, pads them to one width
 * and tests the characters against `Palette`. After that, code reads cells with `At`, sizes with
 * `W` and `H`, or finds an entry with `Motifs.Get`. A grid that fails its check throws while `All`
 * is being built, so it surfaces as a type initialisation error for the catalogue, not for that
 * one entry.
 */
namespace Nutwork.Content.Pixel;

/// <summary>Where a motif sits naturally when a scene is built around it.</summary>
public enum Place { Ground, Sky, Water, Table, Night, Any }

/// <summary>A hand-drawn motif: a text grid over the shared palette.</summary>
public sealed class Motif
{
    /// <summary>
    /// Serves as the lookup key for `Motifs.Get`, which compares it exactly, case included. The
    /// constructor does not test for duplicates, so a new catalogue entry needs a name not already
    /// in the list; otherwise `Get` would keep returning the earlier one. Small variants carry
    /// their own names for this reason, as `heart3` beside `heart`, or `house5` beside `house`.
    /// </summary>
    public string Name { get; }
    /// <summary>
    /// Free text, so a misspelt value compiles and simply becomes a category of its own; copy an
    /// existing spelling when adding a motif. It is independent of `Place` and of the section
    /// headings in the catalogue: `crab` is "sea" but sits on `Place.Ground`, and `ghost` is
    /// "season" although it is listed among the faces and characters.
    /// </summary>
    public string Category { get; }
    /// <summary>
    /// Chosen by hand per motif and stored unchecked; nothing here derives it from the category.
    /// Two motifs of one category can differ, as `star` (`Place.Sky`) and `heart` (`Place.Any`) do,
    /// both being "symbol". The property shares its name with the enum, which C# allows: inside
    /// this class `Place` resolves to the type or to the value depending on how it is used.
    /// </summary>
    public Place Place { get; }
    /// <summary>True when hue shifts still look natural (balloons, gems, fish, flowers).</summary>
    public bool Recolour { get; }
    /// <summary>
    /// Holds the grid from top to bottom, one string per row, each exactly `W` characters long once
    /// the constructor has padded them. The getter hands out the same array on each read. Treat its
    /// contents as fixed: `W`, `H` and the palette check are worked out once during construction
    /// and do not follow a later change to a row.
    /// </summary>
    public string[] Rows { get; }
    /// <summary>
    /// Length of the longest row as typed, in characters, and so the exclusive upper bound for `x`
    /// in `At`. It is at least 1, because the split drops empty rows and a grid with no rows at all
    /// makes the constructor throw. Dots typed at the end of a row count towards it, so a column of
    /// trailing dots widens the motif.
    /// </summary>
    public int W { get; }
    /// <summary>
    /// Number of non-blank rows, and so the exclusive upper bound for `y` in `At`. Blank lines in
    /// the grid text are dropped before counting, so they cannot serve as vertical spacing; a row
    /// that should stay empty has to be typed with dots. For `whale` the eight typed rows give 8,
    /// beside a `W` of 15.
    /// </summary>
    public int H { get; }

    /// <summary>
    /// Parses and validates in one pass, so a `Motif` that exists has at least one row, equal row
    /// lengths and only characters that `Palette.Has` accepts. For `heart3` the text begins with a
    /// line break and indentation; splitting leaves "PRR", "RRR" and ".R.", which gives `W` = 3 and
    /// `H` = 3 with no padding needed. A null grid fails at the split, and an empty or all-blank
    /// one fails when the widest row is sought.
    /// </summary>
    public Motif(string name, string category, Place place, bool recolour, string grid)
    {
        // These four are stored exactly as passed, with no check for null, blank or repeated
        // values. Only the grid is validated below, and the name is used there to say which motif
        // was at fault. If that validation throws, the `new` expression yields no object, so the
        // values set here are not seen by the caller.
        Name = name; Category = category; Place = place; Recolour = recolour;
        // A null separator makes `Split` cut at white space, which removes line breaks and source
        // indentation together, so entries can be indented freely. The cast is needed because a
        // bare `null` would fit both the `char[]` and the `string` overload. `RemoveEmptyEntries`
        // discards the empty pieces between consecutive blanks. A space typed inside a row also
        // cuts it: "RR RR" becomes two rows of two characters, not one row with a gap, so gaps
        // must be typed as dots.
        var rows = grid.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // Measured on the raw pieces, before any padding, and set ahead of `Rows` because the
        // padding step reads it. `Max` throws an `InvalidOperationException` on an empty sequence,
        // which is how a grid without any visible character is rejected. Rows of 3 and 5
        // characters give 5.
        W = rows.Max(r => r.Length);
        // Counted from the local `rows`, since the `Rows` property is still null at this point.
        // Padding changes only the length of rows and not how many there are, so the figure also
        // holds for the finished grid.
        H = rows.Length;
        // Short rows are filled on the right only, so they stay left-aligned: with `W` = 5, "ABC"
        // becomes "ABC..". A row meant to be centred or pushed right therefore needs its leading
        // dots typed out, whereas trailing dots may be omitted as long as another row is full
        // width. Without this step `At` would run past the end of short rows. `ToArray` runs the
        // padding at once and stores the result, instead of leaving a query that repeats the work
        // on each read.
        Rows = rows.Select(r => r.PadRight(W, '.')).ToArray();
        // Runs over the padded rows, so '.' itself has to be accepted by `Palette.Has`, or the
        // first dotted grid would be refused. The scan goes row by row from the top, left to
        // right, and stops at the first unknown character; the message gives the motif and the
        // character but not the position. Case matters, since 'R' and 'r' are different
        // characters. A stray space is not reported here, because the split has already consumed
        // it.
        foreach (var r in Rows) foreach (var c in r)
            if (!Palette.Has(c)) throw new ArgumentException($"motif {name}: unknown character '{c}'");
    }

    /// <summary>
    /// Takes column then row, while the storage is indexed row first, hence the swapped order. `x`
    /// runs from 0 to `W` - 1, and `y` from 0 at the top to `H` - 1 at the bottom; anything outside
    /// throws an `IndexOutOfRangeException`, with no wrapping or clamping. In `heart3`, `At(0, 0)`
    /// is 'P' and `At(1, 2)` is the 'R' in the middle of ".R.". Mixing up the arguments shows at
    /// once on a wide motif: `whale` is 15 by 8, so `At(14, 0)` is valid and `At(0, 14)` throws.
    /// </summary>
    public char At(int x, int y) => Rows[y][x];
    /// <summary>
    /// Tells whether `Palette.MarkerSpot` occurs anywhere in the grid, with an exact,
    /// case-sensitive match. It stops at the first row that contains it, and scans the whole grid
    /// when none does. The answer is not cached, so each read repeats the search; keep it in a
    /// local when it is needed inside a loop.
    /// </summary>
    public bool HasMarkerSpot => Rows.Any(r => r.Contains(Palette.MarkerSpot));
    /// <summary>
    /// Gives the name followed by width and then height, for example "whale 15x8" or "heart3 3x3".
    /// Category, place and the recolour flag are left out, so two motifs with the same name and
    /// size would read alike.
    /// </summary>
    public override string ToString() => $"{Name} {W}x{H}";
}

/// <summary>The hand-authored motif catalogue.</summary>
public static class Motifs
{
    /// <summary>
    /// Shorthand that keeps the long list below readable; it passes its arguments on unchanged, and
    /// the return type tells `new(...)` which class to build. It runs once per entry while `All` is
    /// initialised, in the order written, so moving an entry changes its index in the array. A bad
    /// grid throws from here and stops the whole list from being built, which means an edited entry
    /// can be checked simply by touching `All` once. The flag before the grid is positional: true
    /// for `fish`, false for `apple`.
    /// </summary>
    static Motif M(string name, string cat, Place place, bool recolour, string grid) => new(name, cat, place, recolour, grid);

    /// <summary>Every motif, in a fixed order.</summary>
    public static readonly Motif[] All =
    {
        // ---- tiny ones for the first levels ----
        M("heart3", "symbol", Place.Any, true, @"
            PRR
            RRR
            .R."),
        M("mushroom4", "plant", Place.Ground, false, @"
            RWRR
            RRWR
            .tt.
            .tt."),
        M("flower4", "plant", Place.Ground, true, @"
            .P.P
            PYP.
            .PEP
            .EE."),
        M("house5", "building", Place.Ground, false, @"
            ..R..
            .RRR.
            RRRRR
            .WBW.
            .WMW."),
        // ---- symbols ----
        M("heart", "symbol", Place.Any, true, @"
            .RR.RR.
            RPPRRRR
            RPRRRRR
            .RRRRR.
            ..RRR..
            ...R..."),
        M("star", "symbol", Place.Sky, true, @"
            ....A....
            ...AYA...
            ...AYA...
            AAAAYAAAA
            .AYYYYYA.
            ..AYYYA..
            ..AYAYA..
            .AYA.AYA.
            .AA...AA."),
        M("smiley", "face", Place.Any, false, @"
            ..AAAAA..
            .AYYYYYA.
            AYYYYYYYA
            AYYMYMYYA
            AYYYYYYYA
            AYMYYYMYA
            AYYMMMYYA
            .AYYYYYA.
            ..AAAAA.."),
        M("lightning", "symbol", Place.Sky, true, @"
            ...AAA
            ..AYA.
            .AYA..
            AYYYAA
            .AAYA.
            ..AYA.
            .AYA..
            .AA..."),
        M("note", "symbol", Place.Any, true, @"
            ...bbbb
            ...bBBb
            ...b..b
            ...b..b
            ...b..b
            .bbb.bb
            bBBbBBb
            .bb.bb."),
        M("diamond", "object", Place.Any, true, @"
            ..cCCCC..
            .ciCCCBC.
            cCCCCCBBC
            .BCCCCBB.
            ..BCCCB..
            ...BCB...
            ....B...."),
        M("crown", "object", Place.Any, false, @"
            A...A...A
            AA.AYA.AA
            AYAYYYAYA
            AYYYRYYYA
            AYYRRRYYA
            aAAAAAAAa
            aaaaaaaaa"),
        // ---- fruit ----
        M("apple", "fruit", Place.Table, false, @"
            .....E..
            ...nEE..
            .RRMRRR.
            RPPRRRRR
            RPRRRRRR
            RRRRRRRr
            RRRRRRrr
            .RRRRrr.
            ..RR.r.."),
        M("cherries", "fruit", Place.Table, false, @"
            .....Ee.
            ....eE..
            ...e.e..
            ..e...e.
            .RR..RR.
            RPRR.PRR
            RRRr.RRr
            .rr..rr."),
        M("banana", "fruit", Place.Table, false, @"
            .......MM
            ......YY.
            ......YY.
            .....YYA.
            ...YYYYA.
            .YYYYYA..
            AYYYAA...
            .AAA....."),
        M("strawberry", "fruit", Place.Table, false, @"
            ..EEE..
            .EELEE.
            RRERERR
            RyRRRyR
            RRRyRRR
            .RyRRR.
            ..RRy..
            ...R..."),
        M("orange", "fruit", Place.Table, false, @"
            ....eE.
            ..OOOEO
            .OoOOOO
            OoOOOOOO
            OOOOOOOO
            OOOOOOOa
            .OOOOOa.
            ..OOaa.."),
        M("watermelon", "fruit", Place.Table, false, @"
            RRMRRRRMRRR
            LRRRRMRRRRL
            .LRRRRRRRL.
            ..ELLLLLE..
            ...EEEEE..."),
        M("grapes", "fruit", Place.Table, true, @"
            ....E..
            ..nEE..
            .VVnVV.
            VvVVvVV
            VVVVVVV
            .VvVVV.
            ..VVvV.
            ..VVV..
            ...V..."),
        M("pineapple", "fruit", Place.Table, false, @"
            ..E.E..
            .E.E.E.
            ..EEE..
            ...E...
            .AYAYA.
            AYAYAYA
            YAYAYAY
            AYAYAYA
            YAYAYAY
            .YAYAY.
            ..AAA.."),
        M("pear", "fruit", Place.Table, false, @"
            ...M..
            ...M..
            ..LL..
            .LLLL.
            .LyLL.
            LyLLLL
            LLLLLE
            LLLLEE
            .LLEE."),
        M("lemon", "fruit", Place.Table, false, @"
            ...YYYY..
            .YYyYYYA.
            YYyYYYYYA
            YYYYYYYYA
            .YYYYYYA.
            ..AAAAA.."),
        // ---- vegetables and plants ----
        M("carrot", "plant", Place.Ground, false, @"
            ......E.E
            .......EE
            .....OOEE
            ....OOOO.
            ...OOoO..
            ..OOOO...
            .OoOO....
            .OO......
            O........"),
        M("mushroom", "plant", Place.Ground, false, @"
            ...RRRR...
            .RRWRRRRR.
            RRRRRRWWRR
            RWWRRRWWRR
            RWWRRRRRRR
            ...tttt...
            ...tMst...
            ...ttst...
            ..ttttss.."),
        M("pinetree", "plant", Place.Ground, false, @"
            ....E....
            ...EEE...
            ..EELEE..
            ...EEE...
            ..EEELE..
            .EELEEEE.
            ..EEEEE..
            .EEELEEEE
            EEEEEEEEE
            ....N....
            ....M...."),
        M("oaktree", "plant", Place.Ground, false, @"
            ...EEEE....
            .EELLEEEE..
            EELLEEEEEE.
            ELEEEEEELEE
            EEEEELEEEEE
            .EEEEEEEEE.
            ..EeNNeEE..
            ....NM.....
            ....NN.....
            ...NNNN...."),
        M("tulip", "plant", Place.Ground, true, @"
            .R.R.R.
            .RRRRR.
            .RPRRR.
            ..RRR..
            ...E...
            E..E..E
            .E.E.E.
            ..EEE..
            ...E..."),
        M("daisy", "plant", Place.Ground, true, @"
            ..W.W..
            .WWWWW.
            WWYYYWW
            .WYMYW.
            WWYYYWW
            .WWWWW.
            ..WEW..
            ...E...
            .E.E...
            ..EE..."),
        M("sunflower", "plant", Place.Ground, false, @"
            ...Y.Y...
            ..YAYAY..
            .YAnnnAY.
            YAnMnMnAY
            .YAnnnAY.
            ..YAYAY..
            ...YEY...
            .EE.E....
            ..EEE....
            ....E...."),
        M("cactus", "plant", Place.Ground, false, @"
            ...E...
            ..EEE..
            E.ELE.E
            E.ELE.E
            EEELEEE
            ..ELE..
            ..EEE..
            .NNNNN.
            ..NNN.."),
        M("palm", "plant", Place.Ground, false, @"
            ..EE.EEE...
            .E..EELEE..
            E..EEMNEEE.
            ..EE.N.E..E
            .E...N..E..
            .....N.....
            ....N......
            ....N......
            ....N......
            ...NNN....."),
        M("leaf", "plant", Place.Any, true, @"
            ......OO
            ....OOOO
            ..OOoOOO
            .OOoOOOO
            .OoOOOO.
            OoOOOO..
            OoOOO...
            NOO.....
            N......."),
        M("clover", "plant", Place.Ground, false, @"
            .EE.EE.
            ELEEEEE
            EEEEELE
            .EEEEE.
            ELEEELE
            EEE.EEE
            .E.E.E.
            ...E...
            ..E...."),
        // ---- animals ----
        M("cat", "animal", Place.Ground, false, @"
            .O.....O.
            .OO...OO.
            .OOOOOOO.
            OOOOOOOOO
            OOMOOOMOO
            OOOOPOOOO
            .OWOOOWO.
            ..OOOOO.."),
        M("dog", "animal", Place.Ground, false, @"
            NN.....NN
            NNTTTTTNN
            NTTTTTTTN
            NTMTTTMTN
            .TTTTTTT.
            .TTTMTTT.
            ..TTPTT..
            ...TTT..."),
        M("pig", "animal", Place.Ground, false, @"
            P.......P
            PP.ppp.PP
            .ppppppp.
            ppMpppMpp
            ppPPPPPpp
            ppPmPmPpp
            .ppPPPpp.
            ..ppppp.."),
        M("frog", "animal", Place.Ground, false, @"
            .EE...EE.
            EWKE.EWKE
            EWWEEEWWE
            EEEEEEEEE
            ELLLLLLLE
            EErrrrrEE
            .EEEEEEE.
            EE.E.E.EE"),
        M("bear", "animal", Place.Ground, false, @"
            NN.....NN
            NnNNNNNnN
            .NNNNNNN.
            NNMNNNMNN
            NNNTTTNNN
            NNTTMTTNN
            .NNTTTNN.
            ..NNNNN.."),
        M("panda", "animal", Place.Ground, false, @"
            KK.....KK
            KKWWWWWKK
            .WWWWWWW.
            WKKWWWKKW
            WKWWWWWKW
            WWWWKWWWW
            .WWWWWWW.
            ..WWWWW.."),
        M("owl", "animal", Place.Night, false, @"
            N.......N
            NN.NNN.NN
            NWWNNNWWN
            WWMWNWMWW
            NWWNANWWN
            NNNNANNNN
            NTNTNTNTN
            NTTTTTTTN
            .NTTTTTN.
            ..A...A.."),
        M("chick", "animal", Place.Ground, false, @"
            ...YY...
            ..YYYY..
            .YYMYYY.
            .YYYYOO.
            YYYYYO..
            YAYYYY..
            YYAYYY..
            .YYYY...
            ..O.O..."),
        M("penguin", "animal", Place.Ground, false, @"
            ..KKKK..
            .KKKKKK.
            .KWKKWK.
            .KWKKWK.
            KKWOOWKK
            KWWWWWWK
            KWWWWWWK
            .KWWWWK.
            .KWWWWK.
            ..OO.OO."),
        M("bunny", "animal", Place.Ground, false, @"
            .ww..ww.
            .wP..wP.
            .wP..wP.
            .wwwwww.
            wwwwwwww
            wMwwwwMw
            wwwPPwww
            .wwwwww.
            ..wwww.."),
        M("mouse", "animal", Place.Ground, false, @"
            gg....gg
            gPg..gPg
            gggggggg
            .gMggMg.
            .gggggg.
            ..gggK..
            ...gg..."),
        M("fox", "animal", Place.Ground, false, @"
            O.......O
            OO.....OO
            OOOOOOOOO
            OOMOOOMOO
            WOOOOOOOW
            WWOOOOOWW
            .WWWKWWW.
            ..WWWWW..
            ...WWW..."),
        M("ladybug", "animal", Place.Ground, false, @"
            ..K.K..
            ...K...
            ..KKK..
            .RRKRR.
            RKRKRKR
            RRRKRRR
            RKRKRKR
            .RRKRR."),
        M("bee", "animal", Place.Sky, false, @"
            ..cc.cc..
            ..cWcWc..
            ...cc....
            .YKYKYK..
            YKYKYKYKM
            YKYKYKYKM
            .YKYKYK..
            ...K.K..."),
        M("butterfly", "animal", Place.Sky, true, @"
            .VV.....VV.
            VvVV.K.VVvV
            VVvVVKVVvVV
            VVVVVKVVVVV
            .VVVVKVVVV.
            ..VVVKVVV..
            .VYVVKVVYV.
            .VVV.K.VVV.
            ..V.....V.."),
        M("snail", "animal", Place.Ground, false, @"
            .....NNNN...
            ....NTTTTN..
            ...NTNNNTN..
            ...NTNTNTN..
            ...NTNNTTN..
            K.K.NTTTN...
            yyy..NNN....
            yMyyyyyyyyy."),
        M("turtle", "animal", Place.Ground, false, @"
            ....eeee....
            ...eEEEEe...
            ..eEeEEeEe..
            ..eEEeeEEe..
            LLeEeEEeEe..
            LMLeeeeeeeL.
            LLL.L..L..L."),
        M("bird", "animal", Place.Sky, true, @"
            ..BBB....
            .BBBBB...
            BBWMBBB..
            OBBBBBBBB
            .BBccBBBB
            ..BcccBB.
            ...BBBB..
            ....O.O.."),
        M("duck", "animal", Place.Water, false, @"
            ..YYY....
            .YYYYY...
            .YMYYOO..
            .YYYY....
            YYYYYYYY.
            YYYAYYYYY
            YYAAAAYYY
            .YYYYYYY."),
        M("fish", "sea", Place.Water, true, @"
            ....OO.....
            ..OOOOOO..O
            .OWOOOOOO.O
            OOMOOOoOOOO
            OOOOOoOOOOO
            .OOOOOOOO.O
            ..OOOOOO..O
            ....OO....."),
        M("whale", "sea", Place.Water, true, @"
            ..c.c..........
            ...c...........
            ..BBBBB.....B.B
            .BBBBBBBB...BB.
            BBWBBBBBBBB.BB.
            BBMBBBBBBBBBB..
            BccccccBBBBB...
            .ccccccccBB...."),
        M("octopus", "sea", Place.Water, true, @"
            ...mmmm...
            ..mmmmmm..
            .mmPmmmmm.
            .mWMmmWMm.
            .mmmmmmmm.
            ..mmmmmm..
            .m.m.m.m..
            m..m..m.m.
            .m..m.m..m"),
        M("crab", "sea", Place.Ground, false, @"
            RR.......RR
            R.R.....R.R
            .RR.W.W.RR.
            ...RMRMR...
            .RRRRRRRRR.
            R.RRRRRRR.R
            .R.R...R.R."),
        // ---- food ----
        M("burger", "food", Place.Table, false, @"
            ...AAAAA...
            .AAyAAyAA..
            AAAAAAAyAA.
            EELEELEELE.
            RRYRRYRRRR.
            NNNNNNNNNN.
            .AAAAAAAA.."),
        M("pizza", "food", Place.Table, false, @"
            AaaaaaaaA
            AYYYYYYYA
            .YRYYYRY.
            .YYYYYYY.
            ..YYRYY..
            ..YYYYY..
            ...YRY...
            ...YYY...
            ....Y...."),
        M("icecream", "food", Place.Table, true, @"
            ...RR...
            ..PPPP..
            .PPpPPP.
            .PpPPPP.
            .PPPPPP.
            .TATATA.
            ..ATAT..
            ..TATA..
            ...AT...
            ...TA...
            ....T..."),
        M("cupcake", "food", Place.Table, true, @"
            ....R....
            ...PPP...
            ..PPpPP..
            .PPPPPPP.
            PPYPPPVPP
            .BcBcBcB.
            .cBcBcBc.
            ..BcBcB..
            ..cBcBc.."),
        M("donut", "food", Place.Table, true, @"
            ..PPPPP..
            .PPYPPWP.
            PPWPPPPBP
            PPP...PPP
            PBP...PYP
            oPPP.PPPo
            .oPPPPPo.
            ..ooooo.."),
        M("cookie", "food", Place.Table, false, @"
            ..TTTTT..
            .TTMTTTT.
            TTTTTTMTT
            TMTTTTTTT
            TTTTMTTTT
            TTTTTTTMT
            .TMTTTTT.
            ..TTTTT.."),
        M("cake", "food", Place.Table, false, @"
            ....R.....
            ...pWWp...
            ..pWWWWWp.
            .WWWWWWWWW
            .PPPPPPPPP
            .NNNNNNNNN
            .ppppppppp
            .NNNMNNNNN
            .nnnnnnnnn"),
        M("mug", "food", Place.Table, true, @"
            ..w.w.w...
            ...w.w....
            RRRRRRR...
            RWRRRRRRR.
            RWRRRRR.R.
            RRRRRRR.R.
            RRRRRRRRR.
            .RRRRR....
            KKKKKKKK.."),
        M("egg", "food", Place.Table, false, @"
            ..WWWW..
            .WWWWWWW
            WWWYYWWW
            WWYYYYWW
            WWYYAYWW
            .WWYYWWW
            ..WWWWW."),
        M("lollipop", "food", Place.Any, true, @"
            ..RRRR.
            .RWRRRR
            RRRWWRR
            RWRRRWR
            RRWWRRR
            .RRRRR.
            ..WRR..
            ...W...
            ...W...
            ...W..."),
        M("candy", "food", Place.Any, true, @"
            R.......R
            RR.WRW.RR
            RRWRWRWRR
            RR.WRW.RR
            R.......R"),
        M("bread", "food", Place.Table, false, @"
            .NNNNNNN.
            NTTTTTTTN
            NTyTTTTTN
            NTTTTTTTN
            .NTTTTTN.
            .NTTTTTN.
            .NTTTTTN.
            .NNNNNNN."),
        // ---- objects ----
        M("key", "object", Place.Any, true, @"
            .AAA.......
            AYYYA......
            AY.YAAAAAAA
            AYYYAAYA.YA
            .AAA..A..A."),
        M("umbrella", "object", Place.Sky, true, @"
            ....R....
            ..RRWRR..
            .RRWWWRR.
            RRRWWWRRR
            R.W.R.W.R
            ....K....
            ....K....
            ....K....
            .K..K....
            ..KK....."),
        M("bulb", "object", Place.Any, false, @"
            ..YYYY..
            .YyyYYY.
            YYyYYYYY
            YYYYYYYY
            YYYYYYYY
            .YYYYYY.
            ..YYYY..
            ..gwgw..
            ..wgwg..
            ...GG..."),
        M("balloon", "object", Place.Sky, true, @"
            ..RRRR..
            .RRRRRR.
            RRWRRRRR
            RWRRRRRR
            RRRRRRRR
            .RRRRRR.
            ..RRRR..
            ...RR...
            ....w...
            ...w....
            ....w..."),
        M("gift", "object", Place.Any, true, @"
            ..Y...Y..
            .YAY.YAY.
            ..YYYYY..
            RRRRYRRRR
            RRRRYRRRR
            YYYYYYYYY
            .RRRYRRR.
            .RRRYRRR.
            .RRRYRRR.
            .RRRYRRR."),
        M("potion", "object", Place.Any, true, @"
            ...NN...
            ...NN...
            ...cc...
            ..cWcc..
            .cWccVc.
            cVVVVVVc
            cVvVVVVc
            cVVVVVVc
            .cVVVVc.
            ..cccc.."),
        M("bell", "object", Place.Any, false, @"
            ....A....
            ...AYA...
            ..AYYYA..
            ..AyYYA..
            .AYyYYYA.
            .AYYYYYA.
            AYYYYYYYA
            AAAAAAAAA
            ....M...."),
        M("clock", "object", Place.Any, false, @"
            ..RRRRR..
            .RWWWWWR.
            RWWWKWWWR
            RWWWKWWWR
            RWWWKKKWR
            RWWWWWWWR
            RWWWWWWWR
            .RWWWWWR.
            ..RRRRR.."),
        M("envelope", "object", Place.Any, true, @"
            WWWWWWWWWW
            WcWWWWWWcW
            WWcWWWWcWW
            WWWcRRcWWW
            WWWWRRWWWW
            WWWWWWWWWW
            wwwwwwwwww"),
        M("book", "object", Place.Table, true, @"
            .BBBBBBB.
            BWWWBWWWB
            BWggBggWB
            BWWWBWWWB
            BWggBggWB
            BWWWBWWWB
            BBBBBBBBB"),
        M("pencil", "object", Place.Any, true, @"
            .........pp
            ........PPp
            .......YYP.
            ......YAY..
            .....YAY...
            ....YAY....
            ...YAY.....
            ..TYY......
            .TTT.......
            KT........."),
        M("anchor", "object", Place.Water, false, @"
            ...GGG...
            ...G.G...
            ...GGG...
            .GGGGGGG.
            ....G....
            ....G....
            G...G...G
            GG..G..GG
            .GGGGGGG.
            ...GGG..."),
        M("kite", "object", Place.Sky, true, @"
            ....R....
            ...RRY...
            ..RRRYY..
            .RRRRYYY.
            BBBBBRRRR
            .BBBBRRR.
            ..BBBRR..
            ...BBR...
            ....K....
            .....K...
            ....Y.K..
            .......K."),
        M("guitar", "object", Place.Any, false, @"
            ........NN
            .......Nw.
            ......Nw..
            ..OO.Nw...
            .OOOONw...
            OOOOMOO...
            OOOMMOO...
            OOOOOOO...
            .OOOOO....
            ..OOO....."),
        M("rocket", "vehicle", Place.Sky, false, @"
            ....R....
            ...RRR...
            ...WWW...
            ..WWCWW..
            ..WCcCW..
            ..WWCWW..
            ..WWWWW..
            .RWWWWWR.
            RRWWWWWRR
            R..OYO..R
            ....O...."),
        M("car", "vehicle", Place.Ground, true, @"
            ...RRRRR....
            ..RcRcRcR...
            .RcRRcRRcRR.
            RRRRRRRRRRRR
            RYRRRRRRRRRw
            RRKKRRRRKKRR
            ..KgK..KgK..
            ...K....K..."),
        M("boat", "vehicle", Place.Water, true, @"
            .....K.....
            ....RK.....
            ...RRKW....
            ..RRRKWW...
            .RRRRKWWW..
            .....K.....
            NNNNNNNNNNN
            .NNMNNNMNN.
            ..NNNNNNN.."),
        M("plane", "vehicle", Place.Sky, true, @"
            ..R.........
            ..RR........
            ..RRR..WW...
            WWWWWWWWWWW.
            WcWcWcWWWWWR
            .WWWWWWWWWW.
            ......WW....
            .....WW....."),
        M("train", "vehicle", Place.Ground, true, @"
            .GG.........
            .GG...RRRRRR
            RRRRRRRcccRR
            RRRRRRRcccRR
            RRRRRRRRRRRR
            YRRRRRRRRRRR
            .KK..KK..KK.
            KgK.KgK.KgK."),
        M("hotair", "vehicle", Place.Sky, true, @"
            ...RRRR...
            ..RYRRYR..
            .RRYRRYRR.
            RRRYRRYRRR
            RRRYRRYRRR
            .RRYRRYRR.
            ..RYRRYR..
            ...K..K...
            ...K..K...
            ...NNNN...
            ...NMNN..."),
        // ---- buildings ----
        M("house", "building", Place.Ground, false, @"
            ......G.....
            ....RRGR....
            ...RRRRRR...
            ..RRRRRRRR..
            .RRRRRRRRRR.
            RRRRRRRRRRRR
            .yyyyyyyyyy.
            .yccyyyccyy.
            .yccyNNyccy.
            .yyyyNNyyyy.
            .yyyyNMyyyy."),
        M("castle", "building", Place.Ground, false, @"
            g.g.....g.g
            ggg.....ggg
            ggg.R.R.ggg
            gwg.RRR.gwg
            ggggggggggg
            ggwgggggwgg
            gggggKggggg
            gwggKKKggwg
            ggggKKKgggg"),
        M("lighthouse", "building", Place.Water, false, @"
            ...RR...
            ..RYYR..
            ..RRRR..
            ...WW...
            ...RR...
            ...WW...
            ..RRRR..
            ..WWWW..
            ..RRRR..
            .WWWWWW.
            .GGGGGG."),
        M("tent", "building", Place.Ground, true, @"
            .....M.....
            ....OOO....
            ...OOoOO...
            ..OOoKoOO..
            .OOoKKKoOO.
            OOoKKKKKoOO"),
        M("barn", "building", Place.Ground, false, @"
            ....rrr....
            ..rrRRRrr..
            .rRRRRRRRr.
            rRRRWWWRRRr
            .RRRWRWRRR.
            .RRWWWWWRR.
            .RRWRWRWRR.
            .RRWWRWWRR.
            .RRWRWRWRR."),
        // ---- faces and characters ----
        M("robot", "face", Place.Ground, false, @"
            ....R....
            ....g....
            .ggggggg.
            gwwwwwwwg
            gwCwwwCwg
            gwwwwwwwg
            gwRRRRRwg
            .ggggggg.
            ..gg.gg.."),
        M("alien", "face", Place.Night, false, @"
            ..L...L..
            ...L.L...
            ..LLLLL..
            .LLLLLLL.
            LLKKLKKLL
            LLKWLKWLL
            .LLLLLLL.
            ..LLmLL..
            ...LLL..."),
        M("ghost", "season", Place.Night, false, @"
            ..WWWW..
            .WWWWWW.
            WWKWWKWW
            WWKWWKWW
            WWWWWWWW
            WWWKKWWW
            WWWWWWWW
            WWWWWWWW
            W.WW.WWW
            ..W...W."),
        M("girl", "face", Place.Any, false, @"
            ..NNNNN..
            .NNNNNNN.
            NNtttttNN
            NtMtttMtN
            NttttttsN
            NtPtttPtN
            NNttRttNN
            N.NtttN.N
            ...BBB..."),
        M("cowboy", "face", Place.Any, false, @"
            ...NNN...
            ..NNNNN..
            NNNNNNNNN
            ..ttttt..
            ..tMttMt.
            ..ttttts.
            ..tnnnt..
            ...ttt...
            ..RRRRR.."),
        M("skull", "season", Place.Night, false, @"
            ..WWWWW..
            .WWWWWWW.
            WWWWWWWWW
            WKKWWWKKW
            WKKWWWKKW
            WWWWKWWWW
            .WWWWWWW.
            ..WKWKW..
            ..WWWWW.."),
        // ---- seasonal ----
        M("pumpkin", "season", Place.Ground, false, @"
            ....ME...
            ....M....
            .OOOOOOO.
            OOKOOOKOO
            OKKOoOKKO
            OOOOoOOOO
            OKOKOKOKO
            OOKKKKKOO
            .OOOOOOO."),
        M("xmastree", "season", Place.Ground, false, @"
            .....Y.....
            ....YAY....
            .....E.....
            ....EEE....
            ...ERELE...
            ....EEE....
            ...EELEB...
            ..EEEEEEE..
            .EYEEELEEE.
            ..EELEEEY..
            .EEEEEEEEE.
            EEEBEEEREEE
            .....M.....
            ....RRR...."),
        M("candycane", "season", Place.Any, false, @"
            ..RRWW.
            .WW..RR
            .RR..WW
            .....RR
            .....WW
            .....RR
            .....WW
            .....RR
            .....WW"),
        M("snowflake", "season", Place.Sky, false, @"
            ....c....
            .c.cWc.c.
            ..c.W.c..
            .c.cWc.c.
            cWWWiWWWc
            .c.cWc.c.
            ..c.W.c..
            .c.cWc.c.
            ....c...."),
        M("snowman", "season", Place.Ground, false, @"
            ..KKK..
            ..KKK..
            .KKKKK.
            ..WWW..
            .WMWMW.
            .WWOWW.
            ..WWW..
            .RRRRR.
            WWWMWWW
            WWWWWWW
            WWWMWWW
            .WWWWW."),
        M("easteregg", "season", Place.Ground, true, @"
            ..PPP..
            .PPPPP.
            PPYPYPP
            PPPPPPP
            BBBBBBB
            PPPPPPP
            PVPVPVP
            .PPPPP.
            ..PPP.."),
        M("sun", "sky", Place.Sky, false, @"
            Y...Y...Y
            .Y.YYY.Y.
            ..YYYYY..
            .YYOYOYY.
            YYYYYYYYY
            .YYOOOYY.
            ..YYYYY..
            .Y.YYY.Y.
            Y...Y...Y"),
        M("moon", "sky", Place.Night, false, @"
            ..yyy...
            .yyyy...
            yyyg....
            yyyy....
            yyyy....
            yyyyg...
            .yyyyyy.
            ..yyyy.."),
        M("cloud", "sky", Place.Sky, false, @"
            ....WWW.....
            ..WWWWWWW...
            .WWWWWWWWWW.
            WWWWWWWWWWWW
            wWWWWWWWWWWw
            .wwwwwwwwww."),
        M("rainbow", "sky", Place.Sky, false, @"
            ...RRRRRR...
            ..ROOOOOOR..
            .ROYYYYYYOR.
            ROYEEEEEEYOR
            OYEBBBBBBEYO
            YEB......BEY
            EB........BE"),
    };

    /// <summary>
    /// Walks `All` from the start and returns the first motif whose whole name is equal, so "heart"
    /// passes over `heart3`, the first entry, and stops at the fifth. The comparison is
    /// case-sensitive: "Heart" matches nothing. An unknown name, or null, throws an
    /// `InvalidOperationException` from `First` instead of returning null, so pass only names known
    /// to be in the catalogue. The result is the shared instance held in `All`, not a copy, and the
    /// search is linear in the number of motifs.
    /// </summary>
    public static Motif Get(string name) => All.First(m => m.Name == name);
}
