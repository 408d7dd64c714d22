namespace Harrowdeep.Content;

internal static partial class Scores
{
    // Boss 1: half-time weight, chugging growl bass, choir and brass in D harmonic minor.
    private const string Boss1 = """
        tempo 112
        key D harmonic
        room 0.8 0.55 0.3
        echo 3 0.3
        pump 0.5
        track kick kick_hard
        track snare snare_big gain=0.9
        track hat hat gain=0.6
        track crash crash gain=0.6
        track bass rel bass_growl oct=1 gain=0.9 duck
        track choir chord choir oct=4 gain=0.6 send=0.4
        track brass key brass oct=4 gain=0.8 send=0.3

        section A 4
        chords 1 6 4 5
        kick   x.....x...x.....
        snare  ........x.......
        hat    x.x.x.x.x.x.x.x.
        crash  x...............................................................
        bass   1 1 1 . 1 1 . 1 1 1 1 . 8 . 1 .
        choir  x---------------
        brass  /4 1 - 2 3 | 1 - - . | 4 - 3 2 | 7, - - .

        section B 4 from A
        chords 1 4 6 5
        hat    xxxxxxxxxxxxxxxx
        brass  /2 5 - 5 6 5 - 4 3 | 4 - 4 5 4 - 3 2 | 3 - 3 4 3 - 2 1 | 7, - - - 5, - - -

        form A A B B
        """;

    // Boss 2: a phrygian stomp with taiko and an anvil, dark pads, a saw lead that climbs.
    private const string Boss2 = """
        tempo 106
        key B phrygian
        room 0.85 0.6 0.3
        echo 3 0.3
        pump 0.4
        track kick kick_hard
        track taiko taiko gain=0.8
        track anvil anvil gain=0.6
        track snare snare_big gain=0.8
        track hat hat gain=0.5
        track bass rel bass_growl oct=1 gain=0.9 duck
        track pad chord pad_dark oct=3 gain=0.7 send=0.35
        track lead key lead_saw oct=4 gain=0.8 send=0.3 echo=0.3

        section A 4
        chords 1 2 1 7
        kick   x.......x.x.....
        taiko  ....x.......x..x
        snare  ........x.......
        anvil  ............x...............x...
        hat    ..x...x...x...x.
        bass   1 . 1 1 . 1 1 . 2 . 1 1 . 1 1 .
        pad    x---------------
        lead   /4 1 - 2 1 | 3 - 2 - | 1 - 2 3 | 2 - - -

        section B 4 from A
        chords 6 7 1 2
        hat    x.x.x.x.x.x.x.x.
        lead   /2 5 - - 6 5 - 3 - | 6 - - 7 6 - 5 - | 8 - 7 6 5 - 6 5 | 4 - - - 2 - - -

        form A A B B
        """;

    // Boss 3: a war drum march in E harmonic minor; strings in tremolo eighths, brass answers.
    private const string Boss3 = """
        tempo 116
        key E harmonic
        room 0.8 0.55 0.3
        echo 3 0.3
        pump 0.45
        track kick kick_hard
        track taiko taiko gain=0.7
        track snare snare_big gain=0.8
        track tom tom gain=0.6
        track crash crash gain=0.5
        track bass rel bass_saw oct=2 gain=0.9 duck
        track str rel strings oct=4 gain=0.5 send=0.3 duck
        track brass chord brass oct=4 gain=0.6 send=0.3
        track lead key choir oct=4 gain=0.9 send=0.4

        section A 4
        chords 1 4 5 1
        kick   x...x...x...x...
        taiko  x.x...x.x.x...x.
        snare  ....x.......x...
        tom    ..............xx
        crash  x...............................................................
        bass   /2 1 1 1 1 1 1 8 5
        str    /2 1 3 1 3 1 3 5 3
        brass  ........x-..x---
        lead   /4 1 - 3 - | 4 - 3 2 | 5 - 4 3 | 2 - - -

        section B 4 from A
        chords 6 7 1 5
        lead   /4 8 - 7 - | 6 - 5 - | 4 - 3 2 | 7, - - -

        form A A B B
        """;

    // Boss 4: slow and crushing, organ and choir over a shuffling half-time beat in F# minor.
    private const string Boss4 = """
        tempo 104
        key F# minor
        swing 0.06
        room 0.9 0.6 0.35
        echo 3 0.35
        pump 0.5
        track kick kick_hard
        track snare snare_big gain=0.9
        track hat hat gain=0.6
        track ohat ohat gain=0.5
        track bass rel bass_growl oct=1 gain=0.9 duck
        track organ chord organ oct=3 gain=0.6 send=0.3 duck
        track choir chord choir oct=4 gain=0.5 send=0.45
        track lead key lead_square oct=5 gain=0.7 send=0.3 echo=0.35

        section A 4
        chords 1 7 6 5
        kick   x.........x.....
        snare  ........x.......
        hat    x.xx.xx.x.xx.xx.
        ohat   ..............x.
        bass   1 . . 1 1 . . . 1 . 1 . 8 . 7 .
        organ  x---x---x---x---
        lead   /2 1 - 3 - 5 - 4 3 | 2 - 1 - 7, - . . | 6, - 1 - 3 - 2 1 | 5, - - - - - . .

        section B 4 from A
        chords 4 5 1 1
        choir  x---------------
        lead   /2 4 - 5 - 6 - 5 4 | 5 - 6 - 7 - 8 - | 8 - 7 - 5 - 3 - | 1 - - - - - . .

        form A A B B
        """;

    // Boss 5: the double itself: distorted guitar, anvils and a harmonic minor riff in G.
    private const string Boss5 = """
        tempo 114
        key G harmonic
        room 0.75 0.55 0.28
        echo 3 0.3
        pump 0.4
        track kick kick_hard
        track snare snare_big gain=0.9
        track anvil anvil gain=0.5
        track hat hat gain=0.6
        track crash crash gain=0.5
        track bass rel bass_growl oct=1 gain=0.9 duck
        track gtr rel guitar oct=3 gain=0.8 send=0.15
        track pad chord pad_dark oct=4 gain=0.5 send=0.35
        track lead key lead_saw oct=5 gain=0.8 send=0.3 echo=0.3

        section A 4
        chords 1 1 6 5
        kick   x.x.....x.x.....
        snare  ....x.......x...
        anvil  ..............x.
        hat    x.x.x.x.x.x.x.x.
        crash  x...............................................................
        bass   /2 1 1 . 1 1 . 8 1
        gtr    1+5 . 1+5 . . 1+5 . . 1+5 . 2+6 . 1+5 . . .
        pad    x---------------
        lead   /4 5 - 6 5 | 4 - 3 - | 3 - 4 5 | 7, - - -

        section B 4 from A
        chords 4 4 5 5
        lead   /2 8 - 7 - 6 - 5 - | 6 - 5 - 4 - 3 - | 5 - 4 - 3 - 2 - | 7, - - - - - . .

        form A A B B
        """;
}
