namespace Harrowdeep.Content;

internal static partial class Scores
{
    // Battle 1: four on the floor, a pumping bass and a saw arpeggio; the tune rises in the second half.
    private const string Fight1 = """
        tempo 126
        key E minor
        room 0.6 0.5 0.25
        echo 3 0.35
        pump 0.55
        track kick kick
        track clap clap gain=0.6
        track hat hat gain=0.7
        track ohat ohat gain=0.5
        track crash crash gain=0.6
        track bass rel bass_saw oct=2 gain=0.8 duck send=0
        track pad chord pad_warm oct=4 gain=0.6 duck send=0.3
        track arp rel arp_saw oct=4 gain=0.6 duck send=0.2 echo=0.2
        track lead key lead_saw oct=5 gain=0.8 send=0.25 echo=0.25

        section A 4
        chords 1 6 3 7
        kick   x...x...x...x...
        clap   ....x.......x...
        hat    ..x...x...x...x.
        crash  x...............................................................
        bass   . . 1 . . . 1 . . . 1 . . . 8 .
        pad    x---------------
        arp    1 3 5 8 1 3 5 8 1 3 5 8 10 8 5 3
        lead   /2 1 - 2 3 5 - 3 - | 3 - 2 1 2 - . . | 5 - 6 5 3 - 2 3 | 2 - - - . . . .

        section B 4 from A
        chords 4 1 6 7
        hat    ..x.x.x...x.x.xx
        ohat   ..x...x...x...x.
        lead   /2 8 - 7 5 6 - 5 3 | 5 - 3 2 1 - . . | 6 - 7 8 10 - 8 7 | 7 - - - 5 - 7 -

        form A A B B
        """;

    // Battle 2: a breakbeat, plucked bass and brass stabs, in a harmonic minor.
    private const string Fight2 = """
        tempo 122
        key A harmonic
        room 0.55 0.5 0.25
        echo 3 0.3
        pump 0.4
        track kick kick
        track snare snare gain=0.8
        track hat hat gain=0.6
        track crash crash gain=0.5
        track bass rel bass_pluck oct=2 gain=0.9 duck
        track stab chord brass oct=4 gain=0.6 send=0.25
        track strings chord strings oct=4 gain=0.5 duck send=0.3
        track lead key lead_square oct=5 gain=0.8 send=0.2 echo=0.3

        section A 4
        chords 1 4 5 1
        kick   x.....x...x.....
        snare  ....x.......x.o.
        hat    xxx.xxx.xxx.xxx.
        crash  x...............................................................
        bass   1 . 1 8 . 1 . 5 1 . . 1 8 . 5 .
        stab   x-....x-........
        strings x---------------
        lead   /2 5 - 5 6 5 - 3 - | 4 - 4 3 2 - . . | 5 - 5 6 8 - 7 6 | 7 - - - . . . .

        section B 4 from A
        chords 6 4 2 5
        stab   x-..x-..x-..x-..
        lead   /2 8 - 7 6 5 - 6 7 | 8 - 7 6 5 - . . | 6 - 5 4 3 - 2 1 | 7, - - - . . . .

        form A A B B
        """;

    // Battle 3: toms and a growling bass in a dark phrygian minor, strings running over them.
    private const string Fight3 = """
        tempo 124
        key C# phrygian
        room 0.6 0.55 0.25
        echo 3 0.3
        pump 0.45
        track kick kick
        track snare snare gain=0.8
        track tom tom gain=0.7
        track ltom ltom gain=0.7
        track hat hat gain=0.6
        track bass rel bass_growl oct=2 gain=0.8 duck
        track pad chord pad_dark oct=3 gain=0.6 duck send=0.3
        track run rel strings oct=4 gain=0.5 send=0.2
        track lead key lead_saw oct=5 gain=0.8 send=0.25 echo=0.25

        section A 4
        chords 1 2 1 7
        kick   x..x..x...x..x..
        snare  ....x.......x...
        hat    x.x.x.x.x.x.x.x.
        tom    ..............x.
        ltom   ...............x
        bass   1 1 . 1 1 . 1 . 1 1 . 1 2 . 1 .
        pad    x---------------
        run    1 2 3 5 3 2 1 2 1 2 3 5 6 5 3 2
        lead   /2 1 - 2 1 . 3 2 1 | 5 - - 4 3 - . . | 1 - 2 3 5 - 6 5 | 4 - - 3 2 - . .

        section B 4 from A
        chords 6 7 1 2
        hat    xxxxx.xxxxxxx.xx
        tom    ..x...x...x...x.
        lead   /2 8 - - 7 6 - 5 - | 6 - 5 4 3 - . . | 5 - 6 7 8 - 9 8 | 7 - - - 5 - - -

        form A A B B
        """;

    // Battle 4: a syncopated, funky drive: organ stabs, plucked bass, a square-wave tune.
    private const string Fight4 = """
        tempo 118
        key G dorian
        swing 0.08
        room 0.5 0.45 0.25
        echo 3 0.35
        pump 0.35
        track kick kick
        track snare snare gain=0.8
        track hat hat gain=0.7
        track ohat ohat gain=0.5
        track bass rel bass_pluck oct=2 gain=0.9 duck
        track organ chord organ oct=4 gain=0.6 send=0.2
        track plk rel pluck oct=5 gain=0.5 send=0.2 echo=0.3
        track lead key lead_square oct=5 gain=0.8 send=0.2 echo=0.25

        section A 4
        chords 1 4 1 7
        kick   x..x......x..x..
        snare  ....x..o....x...
        hat    x.xxx.xxx.xxx.x.
        ohat   ......x.......x.
        bass   1 . . 1 . . 8 . . 5 . . 7 . 8 .
        organ  ..x...x-..x...x-
        plk    . 5 . 3 . 5 . 8 . 5 . 3 . 5 . 1
        lead   /2 5 - 3 5 . 6 5 3 | 4 - 3 1 . . . . | 5 - 3 5 . 8 7 5 | 6 - 4 - . . . .

        section B 4 from A
        chords 3 4 5 1
        lead   /2 8 - 7 8 . 10 8 7 | 6 - 5 4 . . . . | 5 - 6 7 8 - 7 5 | 4 - 3 - 1 - . .

        form A A B B
        """;

    // Battle 5: the big one of the rotation: taiko under four on the floor, choir and strings.
    private const string Fight5 = """
        tempo 125
        key F minor
        room 0.75 0.5 0.3
        echo 3 0.3
        pump 0.45
        track kick kick
        track clap clap gain=0.6
        track taiko taiko gain=0.6
        track hat hat gain=0.6
        track crash crash gain=0.6
        track bass rel bass_saw oct=2 gain=0.8 duck
        track choir chord choir oct=4 gain=0.6 duck send=0.4
        track arp rel arp_saw oct=4 gain=0.5 duck send=0.2 echo=0.25
        track lead key strings oct=5 gain=0.9 send=0.3

        section A 4
        chords 1 6 7 5
        kick   x...x...x...x...
        clap   ....x.......x...
        taiko  x.....x.........x.....x...x.x...
        hat    ..x...x...x...x.
        crash  x...............................................................
        bass   1 . 1 . 1 . 1 . 1 . 1 . 8 . 5 .
        choir  x-------x-------
        arp    /1 1 5 8 5 1 5 8 5 1 5 8 5 3 5 8 5
        lead   /4 1 - 3 2 | 1 - 7, - | 3 - 4 5 | 5 - - -

        section B 4 from A
        chords 6 7 1 1
        lead   /2 8 - 7 - 6 - 5 - | 4 - 5 - 6 - 7 - | 8 - 10 - 9 - 8 - | 8 - - - - - . .

        form A A B B
        """;
}
