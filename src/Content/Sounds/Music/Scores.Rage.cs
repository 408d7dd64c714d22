namespace Harrowdeep.Content;

internal static partial class Scores
{
    // Rage 1: double kicks, power chords, a growl in sixteenths.
    private const string Rage1 = """
        tempo 172
        key E minor
        room 0.5 0.5 0.2
        echo 3 0.3
        pump 0.45
        track kick kick_hard
        track snare snare_big gain=0.9
        track hat hat gain=0.6
        track crash crash gain=0.6
        track bass rel bass_growl oct=1 gain=0.8 duck
        track gtr rel guitar oct=3 gain=0.8 send=0.1
        track lead key lead_saw oct=5 gain=0.8 send=0.2 echo=0.2

        section A 4
        chords 1 6 7 1
        kick   x.x.x.x.x.x.x.x.
        snare  ....X.......X...
        hat    xxxxxxxxxxxxxxxx
        crash  x...............................................................
        bass   1 1 1 1 1 1 1 1 1 1 1 1 8 8 5 5
        gtr    1+5 - . 1+5 . 1+5 - . 1+5 - . 1+5 . 2+6 . .
        lead   /2 1 - 2 3 - 5 3 2 | 3 - 5 6 - 5 3 - | 5 - 6 7 - 8 7 5 | 8 - - - . . . .

        section B 4 from A
        chords 4 5 6 7
        lead   /2 8 - 7 8 - 10 8 7 | 8 - 7 5 - 3 5 - | 6 - 5 6 - 7 8 - | 10 - - - 8 - - -

        section C 4 from A
        chords 1 1 6 7
        gtr    1+5 1+5 1+5 1+5 . . 1+5 1+5 . . 1+5 . 2+6 2+6 . .
        lead   -

        form A B C A B C
        """;

    // Rage 2: a racing saw arpeggio and a screaming lead in A phrygian.
    private const string Rage2 = """
        tempo 168
        key A phrygian
        room 0.55 0.5 0.22
        echo 3 0.35
        pump 0.5
        track kick kick_hard
        track clap clap gain=0.7
        track snare snare gain=0.7
        track hat hat gain=0.6
        track ohat ohat gain=0.4
        track bass rel bass_saw oct=2 gain=0.8 duck
        track arp rel arp_saw oct=4 gain=0.6 duck send=0.2 echo=0.2
        track pad chord pad_dark oct=4 gain=0.4 duck send=0.3
        track lead key lead_saw oct=5 gain=0.8 send=0.2 echo=0.3

        section A 4
        chords 1 2 7 1
        kick   x...x...x...x...
        clap   ....x.......x...
        snare  ..............oo
        hat    x.xxx.xxx.xxx.xx
        ohat   ..x...x...x...x.
        bass   . 1 1 . . 1 1 . . 1 1 . . 1 8 .
        arp    1 3 5 8 3 5 8 10 5 8 10 12 8 5 3 1
        pad    x---------------
        lead   /2 5 - 6 5 - 3 2 1 | 2 - 3 2 - 1 7, - | 5 - 6 8 - 6 5 3 | 5 - - - . . . .

        section B 4 from A
        chords 6 7 1 2
        lead   /4 8 - 9 - | 10 - 9 8 | 7 - 6 - | 5 - - -

        section C 4 from A
        kick   x.x.x.x.x.x.x.x.
        lead   -

        form A B C A B C
        """;

    // Rage 3: a breakneck breakbeat with brass hits in D harmonic minor.
    private const string Rage3 = """
        tempo 176
        key D harmonic
        room 0.55 0.5 0.22
        echo 3 0.3
        pump 0.4
        track kick kick_hard
        track snare snare_big gain=0.9
        track hat hat gain=0.6
        track crash crash gain=0.5
        track bass rel bass_growl oct=1 gain=0.8 duck
        track stab chord brass oct=4 gain=0.7 send=0.25
        track str rel strings oct=4 gain=0.5 send=0.25 duck
        track lead key lead_square oct=5 gain=0.8 send=0.2 echo=0.3

        section A 4
        chords 1 4 5 1
        kick   x.........x.....x.x.......x.....
        snare  ....x.......x.......x..x....x.x.
        hat    x.x.x.x.x.x.x.x.
        crash  x...............................................................
        bass   1 . 8 1 . 1 8 . 1 . 8 1 . 5 7 .
        stab   x-..x-......x-..
        str    /2 1 3 5 3 1 3 5 8
        lead   /2 1 - 3 - 5 - 7 8 | 7 - 5 - 4 - 3 - | 5 - 7 - 9 - 8 7 | 8 - - - . . . .

        section B 4 from A
        chords 6 4 2 5
        lead   /2 8 - 10 - 8 - 7 6 | 6 - 8 - 6 - 5 4 | 4 - 6 - 5 - 4 3 | 7, - - - . . . .

        section C 4 from A
        stab   x-x-x-x-x-x-x-x-
        lead   -

        form A B C A B C
        """;
}
