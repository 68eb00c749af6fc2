"""Number and attribute formatting and the star's corners, shared by both writers, so every file spells
numbers alike."""
import math


def fmt(v):
    if isinstance(v, float):
        s = f"{v:.2f}".rstrip("0").rstrip(".")
        return "0" if s == "-0" else s
    return str(v)


def num(v):
    return fmt(float(v)) if isinstance(v, (int, float)) else v


def paint_opacity(kw):
    """The opacity of a shape that paints only its fill or only its stroke, moved onto that paint.

    The picture is the same, but a renderer no longer draws the shape into an offscreen layer of the
    whole picture's size first: on a background that made rasterizing ten times slower.
    """
    op = kw.get("opacity")
    if op is None or "fill" not in kw:
        return kw  # a group, or a shape with the default black fill
    fills = kw["fill"] not in (None, "none")
    strokes = kw.get("stroke") not in (None, "none")
    if fills == strokes:
        return kw  # where both paint, they overlap: only the element's opacity keeps that right
    key = "fill_opacity" if fills else "stroke_opacity"
    out = {k: v for k, v in kw.items() if k != "opacity"}
    out[key] = op * (out.get(key) or 1)
    return out


def attrs(kw):
    """Keyword arguments as SVG attributes: trailing _ dropped, _ becomes -, None skipped."""
    out = []
    for k, v in paint_opacity(kw).items():
        if v is None:
            continue
        k = k.rstrip("_").replace("_", "-")
        out.append(f'{k}="{num(v)}"')
    return " ".join(out)


def stops(cols):
    """Gradient stops as (offset, colour, opacity or None); plain colours are spread evenly."""
    res = []
    n = len(cols)
    for i, c in enumerate(cols):
        if isinstance(c, str):
            res.append((i / (n - 1) if n > 1 else 0, c, None))
        elif len(c) == 2:
            res.append((c[0], c[1], None))
        else:
            res.append(tuple(c))
    return res


def stop_tag(off, col, op):
    return (f'<stop offset="{fmt(float(off))}" stop-color="{col}"'
            + (f' stop-opacity="{fmt(float(op))}"' if op is not None else "") + "/>")


def star_points(cx, cy, ro, ri, n=5, rot=-90):
    """The corners of an n-pointed star, outer and inner in turn, the first at angle rot."""
    pts = []
    for i in range(n * 2):
        a = math.radians(rot + i * 180 / n)
        r = ro if i % 2 == 0 else ri
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return pts
