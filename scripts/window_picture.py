#!/usr/bin/env python3
"""Checks a screenshot of the game window: the 9:16 view letterboxed and centred, the bars one colour on
both sides, a varied picture inside. Prints one line: "ok <screen> ..." or "bad: <why>"; exit 0 when ok.

The screen word says what the picture shows, so a driver can wait out an ad or tell a level in play:
"level" (the timer bar is up), "ad" (a full-screen ad covers the window), "held" (the host's pause or quit
overlay shades everything), "menu" (anything else), or "tiny" (a window too small to judge beyond its size
and colours). When a banner shows, its strip must lie wholly under the view ("banner" in the verdict).
Usage: window_picture.py SHOT [EXPECTED_WIDTH EXPECTED_HEIGHT]
"""
import subprocess
import sys

BARS = (34, 24, 20)          # the host's bar colour
AD_SCREEN = (20, 26, 38)     # a full-screen ad's backdrop, drawn over the bars too
BANNER = (32, 50, 58)        # the banner strip's backdrop
SHADE = (20, 14, 12, 190)    # the host's pause and quit overlay, drawn over everything
BANNER_FRACTION = 0.078      # the strip's height as a share of the view's (ScreenLayout)
SMALLEST = 32                # below this a view has too few pixels to judge its picture


def read(path):
    """The image as (width, height, rgb bytes), decoded by ImageMagick to binary PPM."""
    ppm = subprocess.run(["convert", path, "-depth", "8", "ppm:-"], check=True, capture_output=True).stdout
    fields, pos = [], 0
    while len(fields) < 4:
        while ppm[pos:pos + 1].isspace():
            pos += 1
        if ppm[pos:pos + 1] == b"#":
            pos = ppm.index(b"\n", pos) + 1
            continue
        end = pos
        while not ppm[end:end + 1].isspace():
            end += 1
        fields.append(ppm[pos:end])
        pos = end
    if fields[0] != b"P6" or fields[3] != b"255":
        raise ValueError("not an 8-bit PPM")
    width, height = int(fields[1]), int(fields[2])
    return width, height, ppm[pos + 1:pos + 1 + width * height * 3]


def letterbox(w, h):
    """The view rectangle the host computes (ViewRect.Letterbox)."""
    if w <= 0 or h <= 0:
        return 0, 0, 0, 0
    if w * 16 >= h * 9:
        vh = h
        vw = min(w, (vh * 9 + 8) // 16)
    else:
        vw = w
        vh = min(h, (vw * 16 + 4) // 9)
    return (w - vw) // 2, (h - vh) // 2, vw, vh


def shaded(c):
    a = SHADE[3] / 255
    return tuple(round(c[i] * (1 - a) + SHADE[i] * a) for i in range(3))


def strip_height(view_height):
    return int(view_height * BANNER_FRACTION + 0.5)


def banner_layout(w, h):
    """The view and the banner strip under it (ScreenLayout.Of with a banner), or None when no strip fits."""
    if w <= 0 or h <= 0:
        return None
    room = int(h / (1 + BANNER_FRACTION))
    while room + 1 + strip_height(room + 1) <= h:
        room += 1
    while room > 0 and room + strip_height(room) > h:
        room -= 1
    x0, _, vw, vh = letterbox(w, room)
    if vw <= 0 or vh <= 0:
        return None
    strip = strip_height(vh)
    top = (h - vh - strip) // 2
    return (x0, top, vw, vh), (x0, top + vh, vw, strip)


def near(a, b, tolerance=6):
    return all(abs(x - y) <= tolerance for x, y in zip(a, b))


def steps(start, end, count):
    """About count evenly spread integers in [start, end)."""
    if end <= start:
        return []
    step = max(1, (end - start) // count)
    return list(range(start, end, step))


def check(path, expected):
    width, height, rgb = read(path)

    def px(x, y):
        i = (y * width + x) * 3
        return tuple(rgb[i:i + 3])

    if expected and (width, height) != expected:
        return False, f"the window is {width}x{height}, not {expected[0]}x{expected[1]}"
    x0, y0, vw, vh = letterbox(width, height)
    strip = None
    with_banner = banner_layout(width, height)
    if with_banner and with_banner[1][3] >= 4:
        (bx, by, bw, bh) = with_banner[1]
        # The strip's backdrop shows above its text, or (on a tiny strip) in its middle or last row.
        def banner_row(y):
            row = [px(x, y) for x in steps(bx + 1, bx + bw - 1, 20)]
            return row and sum(1 for c in row if near(c, BANNER, 3) or near(c, shaded(BANNER), 3)) * 4 >= len(row) * 3
        if banner_row(by + max(1, bh * 15 // 100)) or banner_row(by + bh // 2) or banner_row(by + bh - 1):
            (x0, y0, vw, vh), strip = with_banner
    where = f"{width}x{height} view {vw}x{vh}+{x0}+{y0}" + (f" banner {strip[2]}x{strip[3]}+{strip[0]}+{strip[1]}" if strip else "")
    full_height = vh + (strip[3] if strip else 0)

    # A full-screen ad draws over the whole window, strip and bars included; its picture is its own.
    if width >= SMALLEST and height >= SMALLEST and near(px(0, 0), AD_SCREEN, 2) and near(px(width - 1, height - 1), AD_SCREEN, 2):
        return True, f"ad {where}"

    # The bars: every sampled pixel one colour, the same on both sides. The one pixel next to the view is
    # left out: the software GL driver's multisampling lets the picture's edge tint it on tall windows.
    bars = []
    if vw < width:
        bars += [(x, y) for x in steps(0, x0 - 1, 12) + steps(x0 + vw + 1, width, 12) for y in steps(0, height, 40)]
    if full_height < height:
        bars += [(x, y) for y in steps(0, y0 - 1, 12) + steps(y0 + full_height + 1, height, 12) for x in steps(0, width, 40)]
    bar_colour = None
    if bars:
        colours = {px(x, y) for x, y in bars}
        if len(colours) != 1:
            return False, f"{where}: the bars are not one colour ({len(colours)} colours, e.g. {sorted(colours)[:3]})"
        bar_colour = colours.pop()
        if bar_colour not in (BARS, AD_SCREEN) and not near(bar_colour, shaded(BARS), 2):
            return False, f"{where}: the bars are {bar_colour}, not the bar colour {BARS}"

    if x0 + vw > width or y0 + vh > height or vw <= 0 or vh <= 0:
        return False, f"{where}: no view fits"
    view = [(x, y) for y in steps(y0, y0 + vh, 60) for x in steps(x0, x0 + vw, 34)]
    colours = {px(x, y) for x, y in view}
    black = sum(1 for x, y in view if px(x, y) == (0, 0, 0))
    if black * 2 > len(view):
        return False, f"{where}: the view is mostly black (nothing drawn)"

    if vw < SMALLEST or vh < SMALLEST:
        # A postage stamp: the camera's background at least, and not the bars.
        if all(px(x, y) == BARS for x, y in view):
            return False, f"{where}: the view is all bar colour"
        return True, f"tiny {where}, {len(colours)} colours"

    # A full-screen ad draws over the whole window; its picture is its own.
    if near(px(x0 + vw // 2, y0 + max(1, vh // 40)), AD_SCREEN, 2) and near(px(0, 0), AD_SCREEN, 2):
        return True, f"ad {where}"

    if len(colours) <= 16:
        return False, f"{where}: the view is nearly flat ({len(colours)} colours sampled)"

    # The banner's strip is its own: the view's last rows are the game's, never the banner's.
    if strip:
        bottom = [px(x, y0 + vh - 1 - d) for d in (1, 3) for x in steps(x0 + 2, x0 + vw - 2, 24)]
        covered = sum(1 for c in bottom if near(c, BANNER, 3) or near(c, shaded(BANNER), 3))
        if covered * 2 > len(bottom):
            return False, f"{where}: the view's bottom rows are banner colour ({covered} of {len(bottom)}): the banner covers the view"

    # The picture fills exactly the view: its edges are not bar colour, and nothing outside it is drawn
    # (a stale projection or a stretched frame moves the picture's edges away from the view's).
    edge = [(x0 + d, y) for d in (0, 1) for y in steps(y0, y0 + vh, 40)]
    edge += [(x0 + vw - 1 - d, y) for d in (0, 1) for y in steps(y0, y0 + vh, 40)]
    edge += [(x, y0 + d) for d in (0, 1) for x in steps(x0, x0 + vw, 24)]
    edge += [(x, y0 + vh - 1 - d) for d in (0, 1) for x in steps(x0, x0 + vw, 24)]
    on_bars = sum(1 for x, y in edge if px(x, y) == BARS)
    if on_bars * 10 > len(edge):
        return False, f"{where}: {on_bars} of {len(edge)} pixels along the view's edges are bar colour (picture smaller or off centre)"

    # A level in play shows its timer bar across the top, where the other screens show the table.
    def table(c):
        return c[0] > 215 and c[1] > 175 and c[2] > 125 and c[0] - c[2] > 50
    samples = [px(x0 + vw * f // 100, y0 + vh * 203 // 1000) for f in (35, 50, 65)]
    screen = "level" if not any(table(c) for c in samples) else "menu"

    # The shop shows its red and white awning across the top, where the game shows its score.
    awning = [px(x0 + vw * f // 100, y0 + vh * 125 // 1000) for f in range(4, 96, 2)]
    if sum(1 for c in awning if c[0] > 190 and c[1] < 120 and c[2] < 120) * 4 >= len(awning):
        screen = "shop"
    corner = bar_colour or (px(strip[0] + 1, strip[1] + max(1, strip[3] * 15 // 100)) if strip else None)
    if corner and (near(corner, shaded(BARS), 2) or near(corner, shaded(BANNER), 3)):
        screen = "held"
    return True, f"{screen} {where}, {len(colours)} colours, bars {bar_colour or 'none'}"


def main():
    expected = (int(sys.argv[2]), int(sys.argv[3])) if len(sys.argv) > 3 else None
    try:
        ok, message = check(sys.argv[1], expected)
    except (OSError, ValueError, subprocess.CalledProcessError) as e:
        ok, message = False, f"unreadable screenshot ({e})"
    print(("ok " if ok else "bad: ") + message)
    return 0 if ok else 1


if __name__ == "__main__":
    sys.exit(main())
