"""Number and attribute formatting shared by both writers, so every file spells numbers alike."""


def fmt(v):
    if isinstance(v, float):
        s = f"{v:.2f}".rstrip("0").rstrip(".")
        return "0" if s == "-0" else s
    return str(v)


def num(v):
    return fmt(float(v)) if isinstance(v, (int, float)) else v


def attrs(kw):
    """Keyword arguments as SVG attributes: trailing _ dropped, _ becomes -, None skipped."""
    out = []
    for k, v in kw.items():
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
